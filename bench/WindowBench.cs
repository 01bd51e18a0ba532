namespace Bench;

public static class WindowBench
{
    public static void Run() => Program.Line("window rows: not built yet");
}
