namespace Game;

/// <summary>A resource kind, which is also a tag; the economy subsystem gives it its behaviour.</summary>
public partial class ResourceConfigurationSO : LabelSO
{
    public string resourceName = "Hello Resource";
    public string resourceId = "resourceId";
    public List<LabelSO> resourceLabels = new();
}
