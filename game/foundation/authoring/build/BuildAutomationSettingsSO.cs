using Engine.Core;

namespace OrvaneBuildAutomation;

/// <summary>
/// The build automation's settings. Signing secrets are never kept here (a content file that names one has it
/// ignored, with a warning): they are read from the environment when a build needs them.
/// </summary>
public sealed class BuildAutomationSettingsSO : SingletonSO<BuildAutomationSettingsSO>
{
    public const string KeystorePassVariable = "KICKWING_KEYSTORE_PASS";
    public const string KeyaliasPassVariable = "KICKWING_KEYALIAS_PASS";

    public string artifactsFileName = "kickwing";
    public string engineVersion = "";
    public string androidKyestoreName = "";
    public string androidKeyaliasName = "";

    public string? androidKeystorePass => Environment.GetEnvironmentVariable(KeystorePassVariable);
    public string? androidKeyaliasPass => Environment.GetEnvironmentVariable(KeyaliasPassVariable);

    public override void OnLoaded()
    {
        if (string.IsNullOrEmpty(engineVersion)) engineVersion = typeof(Runtime).Assembly.GetName().Version?.ToString() ?? "";
    }
}
