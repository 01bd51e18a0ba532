using Engine.Core;

namespace Game.Characters;

/// <summary>Copies of templates that stay templates (outside any scene), for building bodies ahead of use.</summary>
public static class BodyTemplates
{
    public static GameObject Copy(GameObject template)
    {
        // A copy made under a template is a template; taken off its holder it stays one.
        var holder = GameObject.CreateTemplate("holder");
        var copy = EngineObject.Instantiate(template, holder.Transform);
        copy.Transform.SetParent(null, false);
        return copy;
    }
}
