using Corvane.Construct.Data;

namespace Corvane.Construct.Config;

/// <summary>A row of a configuration table.</summary>
public interface IQueryChild
{
    /// <summary>The row's converted attributes; the loader sets it once, before it fills it.</summary>
    CDataMap Map { get; set; }
}

/// <summary>A row that works out its key from its <see cref="IQueryChild.Map"/>.</summary>
public interface IQueryChild<out ENTRY> : IQueryChild
{
    ENTRY Entry { get; }
}
