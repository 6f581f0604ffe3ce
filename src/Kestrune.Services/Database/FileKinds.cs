using System.Runtime.InteropServices;

namespace Kestrune.Services.Database;

enum FileKind
{
    Missing,
    Regular,
    Folder,
    Pipe,
    Device,
    Socket,
    Other,
}

/// <summary>What a name in the data folder stands for, after its links, told without opening it.</summary>
static class FileKinds
{
    const int FromWorkingFolder = -100;
    const uint WantsType = 1;
    const int TypeOffset = 28;

    static readonly bool HasStatx =
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.Load("libc.so.6"), "statx", out _);

    public static FileKind Of(string path)
    {
        if (Directory.Exists(path))
            return FileKind.Folder;
        if (!File.Exists(path))
            return FileKind.Missing;
        if (!HasStatx)
            return FileKind.Regular;

        // The layout of the extended status is the same on every architecture, unlike that of the older call.
        var status = new byte[256];
        if (Statx(FromWorkingFolder, path, 0, WantsType, status) != 0)
            return FileKind.Missing;
        return (BitConverter.ToUInt16(status, TypeOffset) & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.Pipe,
            0x2000 or 0x6000 => FileKind.Device,
            0xC000 => FileKind.Socket,
            _ => FileKind.Other,
        };
    }

    public static string Describe(FileKind kind) =>
        kind switch
        {
            FileKind.Folder => "a folder",
            FileKind.Pipe => "a pipe",
            FileKind.Device => "a device",
            FileKind.Socket => "a socket",
            _ => "no regular file",
        };

    [DllImport("libc.so.6", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int folder, string path, int flags, uint mask, byte[] status);
}
