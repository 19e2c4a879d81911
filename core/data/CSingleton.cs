namespace Corvane.Construct.Data;

/// <summary>The base of a plain service that exists once per process and is created on first use.</summary>
public abstract class CSingleton<T> where T : class, new()
{
    // Given a factory, Lazy runs it once across all threads and remembers a failure.
    private static readonly Lazy<T> lazy = new(() => new T());

    public static T Instance => lazy.Value;
}
