/*
 * Checks the sanctuary's photo mode on the headless host: what entering hides, how the camera
 * moves without a gyroscope, and what one shot leaves behind. Each test starts from Enter, which
 * opens a one-creature scene and taps into the mode, and then disposes the kit it was given. Time
 * passes only through the host's steps, so the number of steps between two asserts is part of what
 * is tested.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Game.Characters;

namespace Game.Tests.Sanctuary;

public class PhotoModeTests
{
    /// <summary>
    /// The scene camera has to be fetched before the tap, because entering switches its object off
    /// and the tests still need it to compare against.
    /// </summary>
    static (SanctuaryKit kit, PhotoCallManager manager, GyroCamera photo, Camera main) Enter()
    {
        var kit = new SanctuaryKit(1).Open();
        var main = Camera.Main!;
        var manager = kit.Find<PhotoCallManager>();
        kit.Tap(SanctuaryPhotoView.EnterButton);
        return (kit, manager, manager.photoCamera!, main);
    }

    /// <summary>
    /// The list stays readable after the mode has ended, so the same objects can be checked as
    /// hidden first and as shown again later.
    /// </summary>
    static List<GameObject> Hidden(PhotoCallManager manager) =>
        manager.GetComponent<ConfigurePhotoCallMode>()!.sceneObjectsToDeactivate;

    [Fact]
    public void Entering_hides_the_panels_and_the_exit_button_brings_back_the_scene_camera_and_every_panel()
    {
        var (kit, manager, photo, main) = Enter();
        using var _ = kit;
        Assert.False(main.GameObject.ActiveSelf);
        Assert.True(photo.GameObject.ActiveInHierarchy);
        Assert.Same(main, manager.activeCam);
        Assert.Equal(3, Hidden(manager).Count);
        Assert.All(Hidden(manager), go => Assert.False(go.ActiveSelf));
        // The zoom slider starts at the top of its range of 15 to 60.
        Assert.Equal(60f, photo.slider!.Value);
        Assert.Equal((15f, 60f), (photo.slider.MinValue, photo.slider.MaxValue));

        kit.Tap(SanctuaryPhotoView.ExitButton);

        Assert.True(main.GameObject.ActiveSelf);
        Assert.False(photo.GameObject.ActiveSelf);
        Assert.All(Hidden(manager), go => Assert.True(go.ActiveSelf));
        Assert.Same(main, Camera.Main);
    }

    [Fact]
    public void Without_a_gyroscope_the_camera_keeps_the_scene_view_and_only_the_turning_keys_move_it()
    {
        var (kit, _, photo, main) = Enter();
        using var __ = kit;
        Assert.Null(photo.gyro);
        var start = main.Transform.Rotation;
        kit.Host.Step(10);
        Assert.Equal(start, photo.Transform.Rotation);
        // Measured from the world's origin. The turning keys carry the camera round that point, so
        // this length must be the same afterwards.
        var distance = photo.Transform.Position.Length();

        kit.Host.Input.KeyDown(Key.Right);
        kit.Host.Step(60);
        kit.Host.Input.KeyUp(Key.Right);
        kit.Host.Step();

        // One second at 5 degrees a second to the right turns the camera 5 degrees the other way about the island.
        var turned = Vector3.Transform(Vector3.UnitZ, photo.Transform.Rotation);
        var before = Vector3.Transform(Vector3.UnitZ, start);
        var angle = MathF.Atan2(turned.X, turned.Z) - MathF.Atan2(before.X, before.Z);
        // 5 degrees are 0.0873 radians, compared to two decimals. The two headings are subtracted
        // without wrapping, so the starting view must not lie within the turn of the half circle,
        // where Atan2 jumps.
        Assert.Equal(-5f * Mathf.Deg2Rad, angle, 2);
        Assert.Equal(distance, photo.Transform.Position.Length(), 3);
    }

    [Fact]
    public void A_shot_flashes_captures_one_square_photo_opens_the_panel_and_ends_the_mode()
    {
        var (kit, manager, photo, main) = Enter();
        using var _ = kit;
        var folder = Path.Combine(kit.Host.DataDir, "pictures");
        GyroCamera.PicturesFolder = folder;
        try
        {
            photo.Shoot();
            // The second call comes before any step and must be swallowed by the shot already
            // under way, hence a capture count of 1.
            photo.Shoot();
            kit.Host.Step();
            Assert.Equal(1, photo.CaptureCount);
            Assert.Equal((1024, 1024), (photo.imageToShare!.Width, photo.imageToShare.Height));
            Assert.Same(photo.imageToShare, photo.resultTextureImage!.Texture);
            Assert.False(photo.photoTools!.ActiveSelf);

            // Three steps after the shot the flash is still fading: the result panel is already
            // open, but the scene camera is not back yet.
            kit.Host.Step(2);
            Assert.True(photo.resultPhotoPanel!.ActiveSelf);
            Assert.True(photo.fader!.Alpha is > 0f and < 1f);
            Assert.False(main.GameObject.ActiveSelf);

            // The mode ends by itself within 60 steps, without the exit button. The result panel
            // outlives it, which is why saving and closing can still be tapped below.
            Assert.True(kit.Host.StepUntil(() => main.GameObject.ActiveSelf, 60));
            Assert.All(Hidden(manager), go => Assert.True(go.ActiveSelf));
            Assert.True(photo.resultPhotoPanel.ActiveSelf);

            kit.Tap(SanctuaryPhotoView.SaveButton);
            var file = Assert.Single(Directory.GetFiles(folder, "*.png"));
            var png = File.ReadAllBytes(file);
            Assert.Equal(new byte[] { 137, 80, 78, 71 }, png[..4]);
            // A PNG's width is four bytes, highest first, after the 8-byte signature and the
            // header chunk's length and type (8 + 4 + 4 = 16). 1024 reads as 0, 0, 4, 0.
            Assert.Equal(1024, (png[16] << 24) | (png[17] << 16) | (png[18] << 8) | png[19]);

            kit.Tap(SanctuaryPhotoView.CloseButton);
            Assert.False(photo.resultPhotoPanel.ActiveSelf);
        }
        finally
        {
            // The folder is static and would carry over into later tests, so it is put back even
            // when an assert fails.
            GyroCamera.PicturesFolder = null;
        }
    }
}
