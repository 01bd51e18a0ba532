using Engine.Core;
using Game.Economy;

namespace Game;

/// <summary>The economy's scene services with what the game adds to them, for code that builds them on its own (tests, benches).</summary>
public static class EconomySceneKitExtensions
{
    extension(EconomySceneKit)
    {
        /// <summary>Adds the economy's services, with the game's additions to them, under <paramref name="sceneRoot"/>.</summary>
        public static EconomySceneKit.Parts AddTo(GameObject sceneRoot, ResourcesManager? resources) => EconomySceneKit.AddTo(sceneRoot, resources, EconomyComposition.Options());
    }
}
