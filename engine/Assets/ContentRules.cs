namespace Engine.Assets;

/// <summary>The file must give this field, and not as null.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute { }

/// <summary>A text that is not blank, or a list, array or dictionary with at least one entry.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotEmptyAttribute : Attribute
{
    /// <summary>
    /// What the asset uses in place of an empty value its own default cannot stand for (it fills it in when it is
    /// loaded); the breach is then reported with these words and the asset stays. Null: the asset is left out.
    /// </summary>
    public string? Otherwise { get; init; }
}

/// <summary>A number (or every number of a list of numbers) between <see cref="Min"/> and <see cref="Max"/>, both included.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeAttribute : Attribute
{
    public RangeAttribute(double min, double max = double.MaxValue)
    {
        Min = min;
        Max = max;
    }

    public double Min { get; }

    public double Max { get; }
}
