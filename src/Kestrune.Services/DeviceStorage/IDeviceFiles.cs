namespace Kestrune.Services.DeviceStorage;

/// <summary>Small text files in the data folder, by bare file name. Failures are <see cref="IOException"/>s.</summary>
public interface IDeviceFiles
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string name);

    Task<string?> ReadInBackground(string name);

    /// <summary>Replaces the file whole: after a crash it holds either the old text or the new.</summary>
    void Write(string name, string text);

    /// <summary>Keeps text that could not be understood in a new file, and returns that file's path.</summary>
    string SetAside(string name, string text);

    /// <summary>Keeps a byte-exact copy of a file that could not be understood, and returns the copy's path.</summary>
    string CopyAside(string name);
}
