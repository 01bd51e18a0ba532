/*
 * Links two sliders to the `_RimMin` and `_RimMax` values of a material found in the scene. A
 * coroutine started at Start does the linking once; from then on slider changes go straight to the
 * material, while Update only refreshes the two number labels.
 */
using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Foundation;

/// <summary>Tunes the rim light of the body named "Elemental_Body" with two sliders.</summary>
public sealed class MaterialRimTester : Component
{
    public Slider? slider1;
    public Slider? slider2;
    public Text? value;
    public Text? value2;
    public Material? dragonMaterial;

    protected override void Start() => StartCoroutine(Bind());

    IEnumerator Bind()
    {
        // The search runs once, after three frames; if no such body with a material exists by
        // then, the sliders stay unlinked.
        yield return new WaitForFrames(3);
        var body = Runtime.Current.Scenes.AllObjects(false).FirstOrDefault(g => g.Name == "Elemental_Body");
        dragonMaterial = body?.GetComponentInChildren<MeshRenderer>()?.Material;
        if (dragonMaterial == null) yield break;
        // The listeners capture this local, so they keep writing to the same material even if the
        // public field is changed later.
        var material = dragonMaterial;
        if (slider1 != null)
        {
            // Set before the listener is added, so taking over the material's value does not write
            // it back.
            slider1.Value = material.GetFloat("_RimMin");
            slider1.OnValueChanged.AddListener(v => material.SetFloat("_RimMin", v));
        }
        if (slider2 != null)
        {
            slider2.Value = material.GetFloat("_RimMax");
            slider2.OnValueChanged.AddListener(v => material.SetFloat("_RimMax", v));
        }
    }

    protected override void Update()
    {
        if (value != null && slider1 != null) value.Content = slider1.Value.ToString("0.000", CultureInfo.CurrentCulture);
        if (value2 != null && slider2 != null) value2.Content = slider2.Value.ToString("0.000", CultureInfo.CurrentCulture);
    }
}
