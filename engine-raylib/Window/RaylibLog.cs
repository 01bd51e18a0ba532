using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Core;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Routes Raylib's log lines (its only report of failed loads) into the engine log.</summary>
public static unsafe class RaylibLog
{
    static bool _installed;
    // Accented capitals reach above the em box; Raylib warns about each but draws them whole.
    const string TallGlyph = "size is bigger than expected font size";
    static readonly delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> Format = FindFormatter();

    public static void Install(TraceLogLevel level = TraceLogLevel.Warning)
    {
        Raylib.SetTraceLogLevel(level);
        if (_installed) return;
        Raylib.SetTraceLogCallback(&OnLog);
        _installed = true;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnLog(int level, sbyte* text, sbyte* args)
    {
        try
        {
            string message;
            if (Format != null)
            {
                const int size = 2048;
                byte* buffer = stackalloc byte[size];
                int n = Format(buffer, size, text, args);
                message = n < 0 ? Marshal.PtrToStringUTF8((IntPtr)text) ?? "" : Marshal.PtrToStringUTF8((IntPtr)buffer) ?? "";
            }
            else message = Marshal.PtrToStringUTF8((IntPtr)text) ?? "";
            if (message.Contains(TallGlyph, StringComparison.Ordinal)) return;
            message = "raylib: " + message;
            switch ((TraceLogLevel)level)
            {
                case TraceLogLevel.Error or TraceLogLevel.Fatal: Debug.LogError(message); break;
                case TraceLogLevel.Warning: Debug.LogWarning(message); break;
                default: Debug.Log(message); break;
            }
        }
        catch
        {
            // Nothing may unwind into native code.
        }
    }

    // Raylib hands over a printf format and its argument list; the C library's vsnprintf fills it in.
    static delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int> FindFormatter()
    {
        (string lib, string fn)[] candidates = OperatingSystem.IsWindows()
            ? new[] { ("msvcrt.dll", "_vsnprintf"), ("ucrtbase.dll", "_vsnprintf") }
            : OperatingSystem.IsMacOS()
                ? new[] { ("/usr/lib/libSystem.dylib", "vsnprintf") }
                : new[] { ("libc.so.6", "vsnprintf"), ("libc.so", "vsnprintf") };
        foreach (var (lib, fn) in candidates)
            if (NativeLibrary.TryLoad(lib, out var h) && NativeLibrary.TryGetExport(h, fn, out var f))
                return (delegate* unmanaged[Cdecl]<byte*, nuint, sbyte*, sbyte*, int>)f;
        return null;
    }
}
