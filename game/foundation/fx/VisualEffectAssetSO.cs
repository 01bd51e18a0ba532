using Engine.Assets;
using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>One kind of pooled effect: its particle-system template and how many copies the pool keeps.</summary>
public class VisualEffectAssetSO : DataAsset
{
    /// <summary>What the template is built from when content gives no ready-made one.</summary>
    [Required]
    public VisualEffectParticles? particles;
    [Range(1, 1000)]
    public int poolSize = 1;

    GameObject? _template;

    /// <summary>The particle-system template; built from <see cref="particles"/> on first use.</summary>
    public GameObject? Template
    {
        get
        {
            if (_template == null && particles != null) _template = BuildTemplate(particles);
            return _template;
        }
        set => _template = value;
    }

    public int PoolSize => poolSize;

    public override void OnLoaded()
    {
        if (particles == null) Debug.LogWarning($"Visual effect {id} has no particles; it cannot be pooled");
        if (poolSize < 1) Debug.LogWarning($"Visual effect {id} has a pool size of {poolSize}; it will never be spawned");
    }

    GameObject BuildTemplate(VisualEffectParticles data)
    {
        var go = GameObject.CreateTemplate(id);
        data.ApplyTo(go.AddComponent<ParticleSystem>());
        return go;
    }
}
