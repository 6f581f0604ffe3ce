namespace Kestrune.Services.Hosting;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it when the process dies.</summary>
static class DataFolderLock
{
    /// <summary>Returns null for a folder that cannot be written, which no copy of the game can harm.</summary>
    public static FileStream? Acquire(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

/// <summary>Another copy of the game is using the data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Kestrune is already running with the data in {folder}.");
