using System.Numerics;
using Engine.Core;

namespace Game.Characters;

/// <summary>One building of the city snapshot: where it stands from the centre of all buildings, and its simple look.</summary>
public readonly record struct PlaceableUnit(Vector3 position, GameObject? model);
