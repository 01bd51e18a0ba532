using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Characters;
using Game.CityInterface;

namespace Game.City;

/// <summary>
/// A development tool: draws a building kind's model alone in front of its camera into a square picture and
/// writes it as a PNG below the data folder, to make the kinds' sprites from. Nothing in the game calls it.
/// </summary>
public class SnapshotTemplatesManager : Component
{
    public string description = "USAGE: GO TO TOOLS. ";
    public GameObject? currentCanvas;
    public GameObject? currentBuilding;
    public Camera? camera;
    public Transform? targetParent;
    public int xResolution = 512;
    public int yResolution = 512;

    /// <summary>How many frames a picture may take to come back from the window before it is given up.</summary>
    public const int ReadbackFrames = 30;

    /// <summary>Pictures asked for and not yet written or given up.</summary>
    public int Pending { get; private set; }

    public string SpawnAndTakeSnapshot(BuildingSO kind, IBuildingAvatar avatarTemplate, string path, ElementSO? element)
    {
        var avatar = Instantiate(avatarTemplate);
        avatar.SetBuildingBuilt();
        AdjustPositionOfBuildingAvatar(kind, avatar);
        if (element != null) avatar.SetBuildingElement(element);
        avatar.DeactivateBuildingAvatarPlatform();
        return DoSnapshot(avatar.GameObject, currentCanvas, targetParent, camera, path);
    }

    public string TakeASnanpshot(GameObject target, string path) => DoSnapshot(target, currentCanvas, targetParent, camera, path);

    public void AdjustPositionOfBuildingAvatar(BuildingSO kind, IBuildingAvatar avatar)
    {
        avatar.Transform.LocalPosition = kind.snapshotPositionOffset;
        avatar.Transform.LocalScale = kind.snapshotScaleOffset;
    }

    /// <summary>
    /// Puts the object alone under the parent and asks the camera for one picture of it; the file is written when the
    /// window hands the pixels back. Returns the picture's path in the authoring notation ("Assets….png").
    /// </summary>
    public string DoSnapshot(GameObject target, GameObject? canvas, Transform? parent, Camera? shooter, string fileName)
    {
        var relative = fileName.Replace("Assets/", "/");
        if (parent != null)
        {
            foreach (var child in parent.Children.ToArray())
                if (child.GameObject != target) DestroyImmediate(child.GameObject);
            target.Transform.SetParent(parent, false);
        }
        target.SetActive(true);
        var path = Path.GetFullPath(Path.Join(Application.PersistentDataPath, relative.TrimStart('/') + ".png"));
        if (File.Exists(path)) File.Delete(path);
        else Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (shooter != null)
        {
            var texture = new RenderTexture(Math.Max(1, xResolution), Math.Max(1, yResolution));
            shooter.Orthographic = true;
            shooter.TargetTexture = texture;
            texture.RequestReadback();
            Pending++;
            StartCoroutine(Write(shooter, texture, path));
        }
        else Debug.LogWarning($"No camera for the picture {path}");
        return "Assets" + relative + ".png";
    }

    IEnumerator Write(Camera shooter, RenderTexture texture, string path)
    {
        for (int i = 0; i < ReadbackFrames && texture.ReadbackPending; i++) yield return null;
        if (ReferenceEquals(shooter.TargetTexture, texture)) shooter.TargetTexture = null;
        Pending--;
        if (texture.Pixels is not { } pixels)
        {
            Debug.LogWarning($"No picture came back for {path}: pictures are drawn only in a window");
            yield break;
        }
        try
        {
            File.WriteAllBytes(path, PngEncoder.Encode(pixels, texture.Width, texture.Height));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"The picture {path} could not be written: {e.Message}");
        }
    }

    /// <summary>The highest point of the object's meshes, starting from its own position.</summary>
    public Vector3 GetHighestMeshPoint(GameObject target)
    {
        var highest = target.Transform.Position;
        foreach (var renderer in target.GetComponentsInChildren<MeshRenderer>(true))
        {
            var top = GetHightestVertex(renderer);
            if (top.Y > highest.Y) highest = top;
        }
        return highest;
    }

    /// <summary>The vertex with the largest height once placed by this manager's transform; the first one on ties.</summary>
    public Vector3 GetHightestVertex(MeshRenderer meshFilter)
    {
        var best = Vector3.Zero;
        bool any = false;
        foreach (var v in meshFilter.Mesh?.Vertices ?? Array.Empty<Vector3>())
        {
            var placed = Transform.TransformPoint(v);
            if (any && placed.Y <= best.Y) continue;
            best = placed;
            any = true;
        }
        return best;
    }
}
