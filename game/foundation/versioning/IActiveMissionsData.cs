namespace Game.Foundation;

/// <summary>The saved data of the active missions, which a versioning step can look at.</summary>
public interface IActiveMissionsData { }
