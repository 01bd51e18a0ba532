using Engine.Core;
using Engine.Rendering;
using Game.City;

namespace Game;

/// <summary>The city kit with what the game adds to it, for code that builds a city of its own (tests, benches).</summary>
public static class CitySceneKitExtensions
{
    extension(CitySceneKit)
    {
        /// <summary>Adds the city, with the game's additions to it, to the scene under <paramref name="root"/>, viewed through <paramref name="camera"/>.</summary>
        public static CitySceneKit AddTo(GameObject root, Camera camera) => CitySceneKit.AddTo(root, camera, CityComposition.Options());
    }
}
