namespace Game.Characters;

/// <summary>A category of body part; a body holds at most one part of each, and one category carries the skeleton.</summary>
public class BodyPartTypeSO : TraitTypeSO
{
}
