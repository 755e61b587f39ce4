using System.Runtime.InteropServices;
using System.Text;

namespace Ashfront.Engine;

/// <summary>
/// Reads a file that a player or a failing disk may have swapped for anything. Only a regular file is read, and only up to a size
/// far above any real one: a pipe would keep the start waiting forever, and a device like <c>/dev/zero</c> would fill the memory.
/// </summary>
public static class PlainFile
{
    public const long MaxBytes = 64L << 20;

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="DirectoryNotFoundException">There is no such folder.</exception>
    /// <exception cref="IOException">It is not a regular file, it is too large, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static string ReadText(string path)
    {
        if (!IsRegular(path)) throw new IOException($"{path} is not a regular file.");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var content = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (content.Length + read > MaxBytes) throw new IOException($"{path} is larger than {MaxBytes >> 20} MB.");
            content.Write(buffer, 0, read);
        }

        content.Position = 0;
        using var reader = new StreamReader(content, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Whether the path, followed through any links, is a regular file. A missing one throws, as opening it would.</summary>
    private static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows()) return (File.GetAttributes(path) & (FileAttributes.Directory | FileAttributes.Device)) == 0;
        if (Unix.Stat(path, out var status) != 0)
        {
            throw Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(path)))
                ? new FileNotFoundException($"{path} does not exist.", path)
                : new DirectoryNotFoundException($"The folder of {path} does not exist.");
        }

        return (status.Mode & Unix.TypeMask) == Unix.RegularFile;
    }

    /// <summary>The runtime's own portable view of the system's file status, which, unlike its managed one, tells a pipe from a file.</summary>
    private static class Unix
    {
        public const int TypeMask = 0xF000, RegularFile = 0x8000;

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
        public static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

        /// <summary>Only the type is read; the size leaves room for the rest of the record.</summary>
        [StructLayout(LayoutKind.Sequential, Size = 256)]
        public struct Status
        {
            public int Flags;
            public int Mode;
        }
    }
}
