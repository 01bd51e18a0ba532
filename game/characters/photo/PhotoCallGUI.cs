using Engine.Core;
using Engine.UI;

namespace Game.Characters;

/// <summary>The sanctuary's entry into the photo mode.</summary>
public sealed class PhotoCallGUI : Component
{
    public Button? takePhotoButton;
    public GameEvent OnTryEnterPhotoMode = new();

    protected override void Start() => takePhotoButton?.OnClick.AddListener(OnTryEnterPhotoMode.Invoke);
}
