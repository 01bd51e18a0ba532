namespace Game.Characters;

/// <summary>The bone names a body's skeleton gives its animator; missing ones are reported when the body is set up.</summary>
public class CreatureRigAvatar
{
    public List<string> bones = new() { "Body", "Neck", "Head" };
}
