namespace Corvane.Construct.Config;

/// <summary>Lets a row or a configuration table finish itself after loading.</summary>
public interface IDataQuery
{
    /// <summary>Called on a row before it joins its table, and on the table once every row has joined.</summary>
    void OnLoadFinish();
}
