/*
 * Exercises the sanctuary scene through its own buttons and fields. SanctuaryKit supplies the
 * host, the content and the creatures; each test opens the scene, taps or sets a list, steps the
 * host and then compares the manager's current character with the panels and the stage. Which
 * panels show depends on the shown character: an ordinary creature, a busy one and an egg each get
 * a different set. Anything that must be in place at loading, such as the busy list, is set before
 * Open.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Characters;

namespace Game.Tests.Sanctuary;

/// <summary>The sanctuary scene: its list and navigation, a busy creature, renaming, and an egg on the stage.</summary>
public class SanctuarySceneTests
{
    [Fact]
    public void TheChosenCreatureIsShownAfterLoadingAndTheArrowsWalkTheListRound()
    {
        using var kit = new SanctuaryKit(3).Open();
        var creatures = kit.Creatures;
        Assert.Same(creatures[0], kit.Manager.currentCharacter);
        // Walking the list built every stage object; only the shown one is out.
        Assert.Equal(3, kit.Stage.cachedCharacters!.Count);
        // In list order: the first creature's stage object is active, and the other two stay
        // cached but switched off.
        Assert.Equal(new[] { true, false, false }, creatures.Select(c => kit.Stage.cachedCharacters[c].GameObject.ActiveSelf));

        // Going back from the first creature wraps round to the last, index 2, and one step
        // forward wraps to 0 again.
        kit.Tap(SanctuaryPanelsView.PreviousButton);
        Assert.Same(creatures[2], kit.Manager.currentCharacter);
        kit.Tap(SanctuaryPanelsView.NextButton);
        Assert.Same(creatures[0], kit.Manager.currentCharacter);
        // Three steps through three creatures, 0 to 1 to 2 to 0, end where they began.
        kit.Tap(SanctuaryPanelsView.NextButton);
        kit.Tap(SanctuaryPanelsView.NextButton);
        kit.Tap(SanctuaryPanelsView.NextButton);
        Assert.Same(creatures[0], kit.Manager.currentCharacter);
        Assert.Equal(creatures[0].GetName(), kit.Manager.sanctuaryCharacterViewGUI!.changeNameField!.Text);
    }

    [Fact]
    public void ABusyCreatureIsSeeThroughWithTheBusyNoteAndCannotBeFed()
    {
        using var kit = new SanctuaryKit(2);
        // Added after the kit's constructor has loaded the content and before the scene opens. The
        // second creature is the busy one, so the first still shows the normal view.
        Assets.Get<CharacterInstancesListSO>("busy_creatures")!.Add(kit.Creatures[1]);
        kit.Open();
        Assert.True(kit.Manager.sanctuaryCharacterViewGUI!.isShowing);
        kit.Tap(SanctuaryPanelsView.NextButton);
        kit.Host.Step(30);

        var stage = kit.Stage.currentSanctuaryCharacter!;
        var renderers = stage.GetComponentsInChildren<MeshRenderer>(true);
        Assert.NotEmpty(renderers);
        // Each renderer, inactive ones included, must carry the stage's shared see-through
        // material itself, not a copy of it.
        Assert.All(renderers, r => Assert.All(r.SharedMaterials, m => Assert.Same(kit.Stage.invisisbleMaterial, m)));
        Assert.True(kit.Manager.sanctuaryCharacterBusyPanel!.isShowing);
        Assert.False(kit.Manager.sanctuaryCharacterViewGUI.isShowing);
        // The feed button must not merely be greyed: no interactable of that name may be found.
        Assert.Null(EventSystem.Current.FindInteractable(SanctuaryPanelsView.FeedButton));
    }

    [Fact]
    public void RenamingTheShownCreatureChangesItsNameAndItsShirt()
    {
        using var kit = new SanctuaryKit(1).Open();
        var field = kit.Manager.sanctuaryCharacterViewGUI!.changeNameField!;
        kit.Tap(SanctuaryPanelsView.NameField);
        field.Text = "Sunny";
        // A tap away from the field ends the editing, and the step after it lets the new name
        // reach the creature.
        kit.Host.Tap(540f, 800f);
        kit.Host.Step();
        Assert.Equal("Sunny", kit.Creatures[0].configuredName);
        var shirt = kit.Stage.currentSanctuaryCharacter!.Avatar!.ModularCharacterInstance!.shirt!;
        // Both sides are compared in capitals, so the shirt may print the name in either case.
        Assert.Equal("SUNNY", shirt.nameInBackshirt!.Text.ToUpperInvariant());

        var number = kit.Manager.sanctuaryCharacterViewGUI.changeNumberField!;
        kit.Tap(SanctuaryPanelsView.NumberField);
        number.Text = "7";
        kit.Host.Tap(540f, 800f);
        kit.Host.Step();
        Assert.Equal("7", kit.Creatures[0].configuredNumber);
        // The shirt is the object fetched before the number was changed, so the number has to be
        // updated on it in place.
        Assert.Equal("7", shirt.numberInBackshirt!.Text);
    }

    [Fact]
    public void AnEggShowsItsOpenPanelInPlaceOfTheInspectorsAndAsksForNoComplementsItDoesNotHave()
    {
        using var kit = new SanctuaryKit(1).Open();
        var kind = Assets.Get<CharacterContainerSO>("egg_bronze_fire")!;
        // The egg's kind is given a bare stage object, set before the instance is made and shown.
        kind.sanctuaryCharacterController = GameObject.CreateTemplate("EggStage").AddComponent<SanctuaryCharacterController>();
        var egg = kind.GetInstance();
        var inspector = kit.Manager.inspectorGUI!;
        // The egg goes first because the manager shows the head of the list it is given. The
        // creature behind it serves the switch back at the end.
        kit.Manager.SetListAndShow(new List<ISanctuaryCharacter> { egg, kit.Creatures[0] });
        kit.Host.Step(30);

        Assert.Same(egg, kit.Manager.currentCharacter);
        // One assert for three panels: it fails as soon as any of them is showing.
        Assert.False(inspector.propertiesGUI!.isShowing || inspector.statisticsGUI!.isShowing || inspector.attackGUI!.isShowing);
        Assert.True(inspector.characterContainerOpenGUI!.isShowing);
        Assert.True(inspector.characterContainerOpenGUI.openButton!.Interactable);
        Assert.False(kit.Manager.sanctuaryCharacterViewGUI!.isShowing || kit.Manager.sanctuaryCharacterBusyPanel!.isShowing);
        // The complements view was told about the egg: it holds no creature, so it wears nothing and takes nothing.
        egg.AddComplement(new ComplementInstance { complementModel = Assets.Get<ComplementModelSO>("complement_crown"), isUnlocked = true });
        // Adding the crown neither throws nor sticks; the egg still lists nothing.
        Assert.Empty(egg.GetComplements());
        Assert.Equal("", egg.GetNumber());
        Assert.Empty(SaveBootCrashes());

        kit.Tap(SanctuaryPanelsView.NextButton);
        kit.Host.Step(30);
        // Moving on to an ordinary creature must undo the egg's layout completely, with all three
        // inspectors back and the open panel gone.
        Assert.True(inspector.propertiesGUI.isShowing && inspector.statisticsGUI!.isShowing && inspector.attackGUI!.isShowing);
        Assert.False(inspector.characterContainerOpenGUI.isShowing);
    }

    static string[] SaveBootCrashes() => Saving.SaveBoot.Crashes();
}
