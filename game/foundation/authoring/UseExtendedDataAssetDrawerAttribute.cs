namespace Game.Foundation;

/// <summary>Authoring marker: the asset type is drawn with the extended drawer.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UseExtendedDataAssetDrawerAttribute : Attribute;
