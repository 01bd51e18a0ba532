using System.Globalization;
using System.Net.Sockets;

namespace Engine.RaylibBackend;

/// <summary>
/// Knocks on the X server named by DISPLAY before the window opens: Raylib's window layer crashes the process
/// instead of failing when that display does not answer. Only the server's socket is tried (calling into the
/// X library here unsettles the window's own use of it), so a display that answers but refuses us is not caught.
/// </summary>
internal static class DisplayProbe
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Null when the display answers, or when its name is of a kind not checked here; otherwise what went wrong.</summary>
    public static string? TryOpen(string display)
    {
        if (!TryParse(display, out var host, out int number)) return null;
        bool answered = host is "" or "unix" ? ConnectLocal(number) : ConnectTcp(host, number);
        return answered ? null : $"The display {display} cannot be opened: check DISPLAY, run under xvfb-run, or use --headless";
    }

    /// <summary>"[host]:number[.screen]"; a leading "protocol/" is dropped.</summary>
    internal static bool TryParse(string display, out string host, out int number)
    {
        host = "";
        number = 0;
        var text = display.Trim();
        int slash = text.IndexOf('/');
        if (slash > 0 && slash < text.IndexOf(':')) text = text[(slash + 1)..];
        int colon = text.LastIndexOf(':');
        if (colon < 0 || text.StartsWith('/')) return false; // a socket path (launchd style): not ours to judge
        host = text[..colon];
        if (host.EndsWith(':')) return false; // "host::n" is DECnet
        var rest = text[(colon + 1)..];
        int dot = rest.IndexOf('.');
        if (dot >= 0) rest = rest[..dot];
        return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out number) && number >= 0;
    }

    static bool ConnectLocal(int number)
    {
        var path = $"/tmp/.X11-unix/X{number}";
        // Servers on Linux listen on an abstract socket of the same name too; either will do.
        return Connect(new UnixDomainSocketEndPoint("\0" + path), AddressFamily.Unix)
            || (File.Exists(path) && Connect(new UnixDomainSocketEndPoint(path), AddressFamily.Unix));
    }

    static bool ConnectTcp(string host, int number)
    {
        try
        {
            using var client = new TcpClient();
            return client.ConnectAsync(host, 6000 + number).Wait(Patience) && client.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException or ArgumentException) { return false; }
    }

    static bool Connect(UnixDomainSocketEndPoint endPoint, AddressFamily family)
    {
        try
        {
            using var socket = new Socket(family, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(endPoint);
            return true;
        }
        catch (SocketException) { return false; }
    }
}
