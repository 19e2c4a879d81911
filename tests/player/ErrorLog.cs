namespace Velmora.Testing;

/// <summary>Listens to the log, and counts a resource that was not found as an error too.</summary>
public sealed class ErrorLog : IDisposable
{
    private readonly List<string> _errors = [];

    public ErrorLog()
    {
        Log.Written += Record;
        Resources.NotFound += RecordMissing;
    }

    /// <summary>Every line of any severity.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The errors so far, which thereby count as expected.</summary>
    public string[] Take()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void AssertClean()
    {
        if (Take() is [_, ..] errors)
            Assert.Fail($"The game logged:\n{string.Join('\n', errors)}");
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Resources.NotFound -= RecordMissing;
    }

    private void Record(LogSeverity severity, string line)
    {
        Lines.Add(line);
        if (severity >= LogSeverity.Error)
            _errors.Add(line);
    }

    private void RecordMissing(string path) => _errors.Add($"There is no resource \"{path}\".");
}
