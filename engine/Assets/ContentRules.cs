namespace Engine.Assets;

/// <summary>The file must give this field, and not as null.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute { }

/// <summary>A text that is not blank, or a list, array or dictionary with at least one entry.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotEmptyAttribute : Attribute { }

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
