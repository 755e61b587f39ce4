namespace Ashfront.Harness;

/// <summary>
/// A machine for tests: an empty data folder and a clock that moves only when told. It can outlive a run, as a real one does.
/// </summary>
public sealed class TestHost : IHost, IDisposable
{
    public DateTime Now { get; set; } = new(2030, 3, 14, 12, 0, 0, DateTimeKind.Local);

    public int Seed { get; set; } = 1;

    public string DataFolder { get; init; } = Directory.CreateTempSubdirectory("ashfront-").FullName;

    public TestMachine Machine => field ??= new TestMachine(DataFolder);

    public List<string> Warnings { get; } = [];

    public void Warn(string message) => Warnings.Add(message);

    public void Dispose()
    {
        if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }
}
