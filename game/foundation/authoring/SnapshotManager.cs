/*
 * Turns an object into a PNG in two stages. DoSnapshot does the immediate part: it clears the
 * parent, places the object, works out the file path and removes any older picture there. Shoot
 * then runs as a coroutine, because the drawn pixels come back some frames later, and writes the
 * file. The returned path is therefore known before the picture exists. A separate helper searches
 * an object's meshes for their highest point and takes no part in the shooting.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>
/// Takes an authoring picture of an object: it is put under this manager, the camera draws it once
/// orthographically into an off-screen target, and the pixels are written as a PNG in the snapshots folder.
/// </summary>
public sealed class SnapshotManager : Component
{
    /// <summary>
    /// Upper limit on the frames Shoot waits for pixels; without it a readback that never completes
    /// would keep the coroutine running forever.
    /// </summary>
    const int ReadbackFrames = 4;

    public Camera? camera;
    public int xResolution = 512;
    public int yResolution = 512;

    /// <summary>Where the pictures go: "Assets/…" names land below this folder.</summary>
    public static string OutputFolder => Path.Combine(Application.PersistentDataPath, "snapshots");

    /// <summary>
    /// Photographs a copy, so the template stays where it is; the copy remains under this manager
    /// until a later snapshot clears it.
    /// </summary>
    public string SpawnAndTakeSnapshot(GameObject template, string path) =>
        DoSnapshot(Instantiate(template), Transform, camera, path);

    /// <summary>
    /// Moves the given object itself under this manager, and a later snapshot of another object
    /// destroys it. Use SpawnAndTakeSnapshot to keep the original out of this.
    /// </summary>
    public string TakeASnanpshot(GameObject target, string path) => DoSnapshot(target, Transform, camera, path);

    public string DoSnapshot(GameObject target, Transform parent, Camera? shooter, string fileName)
    {
        // The children are copied with ToList because destroying one changes the collection being
        // walked. They go at once, so earlier subjects are not in the new picture; the target is
        // spared in case it already sits here.
        foreach (var child in parent.Children.ToList())
            if (child.GameObject != target) DestroyImmediate(child.GameObject);
        target.Transform.SetParent(parent, false);
        target.SetActive(true);
        // "Assets/Icons/Ball" becomes "/Icons/Ball": the file is Icons/Ball.png below
        // OutputFolder, and the returned name is "Assets/Icons/Ball.png". The leading slash is
        // trimmed for the file because Path.Combine would drop OutputFolder before a rooted path.
        var replaced = fileName.Replace("Assets/", "/", StringComparison.Ordinal);
        var file = Path.Combine(OutputFolder, replaced.TrimStart('/') + ".png");
        // Deleting first means a shot that fails leaves no file, rather than an outdated picture
        // that looks new.
        if (File.Exists(file)) File.Delete(file);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (shooter == null) Debug.LogWarning($"No snapshot camera: \"{fileName}\" was not taken");
        else StartCoroutine(Shoot(shooter, file));
        return "Assets" + replaced + ".png";
    }

    IEnumerator Shoot(Camera shooter, string file)
    {
        int w = Math.Max(1, xResolution), h = Math.Max(1, yResolution);
        shooter.Orthographic = true;
        var target = new RenderTexture(w, h);
        shooter.TargetTexture = target;
        target.RequestReadback();
        for (int i = 0; i < ReadbackFrames && target.ReadbackPending; i++) yield return null;
        // Another shot may have given the camera its own target during the wait, so only this
        // shot's texture is taken off.
        if (ReferenceEquals(shooter.TargetTexture, target)) shooter.TargetTexture = null;
        // Four bytes are expected per pixel, so 512 by 512 needs 1,048,576 bytes; missing pixels
        // or another length end the shot with a warning and no file.
        if (target.Pixels is not { } pixels || pixels.Length != w * h * 4)
        {
            Debug.LogWarning($"The snapshot \"{file}\" was not drawn (no window)");
            yield break;
        }
        var picture = new Texture2D(w, h);
        Buffer.BlockCopy(pixels, 0, picture.Pixels, 0, pixels.Length);
        PngFile.Write(file, picture);
    }

    /// <summary>The highest point of the object's meshes, in this manager's space.</summary>
    public Vector3 GetHighestMeshPoint(GameObject target)
    {
        // The object's own position is the starting value, so it is the answer when there are no
        // vertices or none lies higher.
        var best = target.Transform.Position;
        foreach (var mesh in target.GetComponentsInChildren<MeshRenderer>(true))
            if (GetHightestVertex(mesh) is { } top && top.Y > best.Y) best = top;
        return best;
    }

    /// <summary>
    /// Vertices are compared after the LocalToWorld transform, since rotation can make a different
    /// vertex the highest one. Null means no mesh or an empty one.
    /// </summary>
    static Vector3? GetHightestVertex(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh || mesh.Vertices.Length == 0) return null;
        Vector3? best = null;
        var toWorld = renderer.Transform.LocalToWorld;
        foreach (var v in mesh.Vertices)
        {
            var p = Vector3.Transform(v, toWorld);
            if (best == null || p.Y > best.Value.Y) best = p;
        }
        return best;
    }
}
