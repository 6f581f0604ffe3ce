namespace Kestrune.Playtest.Harness;

/// <summary>A data folder that is deleted with everything in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kestrune-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
