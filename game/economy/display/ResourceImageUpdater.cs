/*
 * Start takes the kind from an IResourcefulObject found under resourcefulObject when the flag is
 * set, otherwise from the resourceType field, and sets the sprite once, so a later change of kind
 * is not followed.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Economy;

/// <summary>Shows a resource kind's icon, optionally the kind another object names.</summary>
public class ResourceImageUpdater : Component
{
    public ResourceListSO? resourceListSO;
    public Image? imageToUpdate;
    public ResourceConfigurationSO? resourceType;
    public bool getTypeFromResoucefulObject;
    public GameObject? resourcefulObject;
    [NonSaved] public IResourcefulObject? resourcefulComponent;

    protected override void Start()
    {
        if (getTypeFromResoucefulObject)
        {
            // This leaves the image untouched, whereas an object without the component falls back
            // to the preset resourceType.
            if (resourcefulObject == null) return;
            resourcefulComponent = resourcefulObject.GetComponentInChildren<IResourcefulObject>(true);
            if (resourcefulComponent != null) resourceType = resourcefulComponent.GetResourceType();
        }
        if (imageToUpdate != null) imageToUpdate.Sprite = resourceType?.GetSprite();
    }
}
