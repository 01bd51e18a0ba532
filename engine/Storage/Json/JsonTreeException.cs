namespace Engine.Storage.Json;

/// <summary>A text that is not JSON (or not the JSON the options allow): what is wrong, with its line and byte in that line, both from 0.</summary>
public sealed class JsonTreeException : Exception
{
    public JsonTreeException(string problem, long line, long bytePositionInLine)
        : base($"{problem}. LineNumber: {line} | BytePositionInLine: {bytePositionInLine}.")
    {
        Problem = problem;
        Line = line;
        BytePositionInLine = bytePositionInLine;
    }

    public string Problem { get; }

    public long Line { get; }

    public long BytePositionInLine { get; }
}
