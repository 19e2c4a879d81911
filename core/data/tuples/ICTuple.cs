using System.Collections;
using System.Text;

namespace Corvane.Construct.Data;

/// <summary>What a long tuple needs of the tuple that holds its eighth and later items.</summary>
public interface ICTuple
{
    /// <summary>Appends the items and the closing bracket, and gives the builder's whole text.</summary>
    string ToString(StringBuilder text);

    int GetHashCode(IEqualityComparer comparer);

    int Size { get; }
}
