namespace Engine.Animation;

public sealed partial class AnimatorController
{
    /// <summary>
    /// The creatures' controller: "Idle" breathing; "Blend" mixes idle, walk and run by the "Blend" float while
    /// "NormalIdle" is false; "Run" while "Running" is true; "Glide" while "Glide" is true; "Fly", the glide played by name; "LevelUp" once on its
    /// trigger; the "Idle" trigger returns to idle from anywhere.
    /// </summary>
    public static AnimatorController CreateCreatureDefault()
    {
        var c = new AnimatorController { Name = "Creature", DefaultState = "Idle" };
        c.AddParameter("Blend", AnimatorParameterType.Float)
            .AddParameter("Running", AnimatorParameterType.Bool)
            .AddParameter("NormalIdle", AnimatorParameterType.Bool, 1f)
            .AddParameter("Idle", AnimatorParameterType.Trigger)
            .AddParameter("LevelUp", AnimatorParameterType.Trigger)
            .AddParameter("Glide", AnimatorParameterType.Bool);

        c.AddState("Idle", new BobClip());
        c.AddBlendState("Blend", new BlendTree1D("Blend").Add(0f, new BobClip()).Add(0.5f, new WalkClip()).Add(1f, new RunClip()));
        c.AddState("Run", new RunClip());
        c.AddState("Glide", new GlideClip());
        // Played by name on the world map, where the creatures only ever fly.
        c.AddState("Fly", new GlideClip());
        c.AddState("LevelUp", new LevelUpClip(), loop: false);

        // Order matters: the first transition whose conditions hold is taken.
        c.AddAnyStateTransition("LevelUp", 0.1f).WhenTrigger("LevelUp");
        c.AddAnyStateTransition("Glide", 0.3f).WhenTrue("Glide");
        c.AddAnyStateTransition("Idle", 0.2f).WhenTrigger("Idle").AllowSelf();

        c.AddTransition("Glide", "Idle", 0.3f).WhenFalse("Glide");
        c.AddTransition("LevelUp", "Idle", 0.2f).AfterExitTime(1f);

        c.AddTransition("Idle", "Run", 0.15f).WhenTrue("Running");
        c.AddTransition("Idle", "Blend", 0.25f).WhenFalse("NormalIdle");
        c.AddTransition("Blend", "Run", 0.15f).WhenTrue("Running");
        c.AddTransition("Blend", "Idle", 0.25f).WhenTrue("NormalIdle");
        c.AddTransition("Run", "Idle", 0.2f).WhenFalse("Running").WhenTrue("NormalIdle");
        c.AddTransition("Run", "Blend", 0.2f).WhenFalse("Running").WhenFalse("NormalIdle");
        return c;
    }
}
