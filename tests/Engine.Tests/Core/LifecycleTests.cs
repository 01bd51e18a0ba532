using Engine;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    sealed class Probe : Component
    {
        public static readonly List<string> Log = new();
        public string Id = "";
        void Add(string e) => Log.Add($"{Id}:{e}@{Time.FrameCount}");
        protected override void Awake() => Add("Awake");
        protected override void OnEnable() => Add("OnEnable");
        protected override void Start() => Add("Start");
        protected override void Update() => Add("Update");
        protected override void LateUpdate() => Add("LateUpdate");
        protected override void OnDisable() => Add("OnDisable");
        protected override void OnDestroy() => Add("OnDestroy");
    }

    static Probe Make(GameObject go, string id) { var p = go.AddComponent<Probe>(); p.Id = id; return p; }

    [Fact]
    public void SceneLoadOrderAcrossHierarchy()
    {
        Probe.Log.Clear();
        using var host = new EngineHost();
        host.RegisterScene("S", s =>
        {
            var root = new GameObject("root");
            Make(root, "root");
            var child = root.Child("child");
            Make(child, "child");
            var off = root.Child("off");
            off.SetActive(false);
            Make(off, "off");
        });
        host.LoadScene("S");
        // A scene loaded on a frame starts on that same frame, before its Update.
        Assert.Equal(new[]
        {
            "root:Awake@1", "root:OnEnable@1", "child:Awake@1", "child:OnEnable@1",
            "root:Start@1", "child:Start@1", "root:Update@1", "child:Update@1", "root:LateUpdate@1", "child:LateUpdate@1",
        }, Probe.Log);
    }
}
