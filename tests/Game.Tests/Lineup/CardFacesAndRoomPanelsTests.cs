/*
 * Checks what card faces, captain panels, enemy figures and avatar amounts show for given
 * creatures. Some tests build a face by hand on a canvas, set it up with a creature and read its
 * texts and icons. Others open the room and find its filler or large card there, then change the
 * data and run the setup again. The remaining tests cover the dialogue camera and the improvement
 * mark of a pack opening. Where icons or panels are counted, a step runs after each setup.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Game.Progression;

namespace Game.Tests.Lineup;

/// <summary>The map and main-dragon faces, and the room's large card, captains and enemy figures.</summary>
public class CardFacesAndRoomPanelsTests
{
    /// <summary>
    /// The row is its own parent panel, so the number of its children is the number of icons shown.
    /// </summary>
    static VisiblesListPanelControoller IconList(GameObject parent)
    {
        var row = UiFactory.Node(parent, "Icons");
        var list = row.AddComponent<VisiblesListPanelControoller>();
        list.parentPanel = row.Transform;
        var template = GameObject.CreateTemplate("Icon");
        list.template = template.AddComponent<Image>();
        return list;
    }

    [Fact]
    public void TheMapCardTotalsOnlyWhatTheCreatureCarriesAndItsBackListsTheElements()
    {
        using var host = LineupTestKit.Host();
        var canvas = UiFactory.Canvas().GameObject;
        var face = UiFactory.Node(canvas, "Map Face").AddComponent<MapCardRepresentation>();
        face.resourceAmountPanel = face.AddComponent<ResourceAmountPanel>();
        // With usesFree off, a total of zero is written as 0.
        face.resourceAmountPanel.usesFree = false;
        face.resourceAmountPanel.priceText = UiFactory.Label(face.GameObject, "");
        face.visiblesListPanel = IconList(face.GameObject);
        var stats = LineupTestKit.Stats;
        var (speed, strength) = (stats.speedProperty.property!, stats.strengthProperty.property!);
        face.propertiesList = new List<PropertySO> { speed, strength };
        var creature = LineupTestKit.Get<CharacterSO>("kind_magmaw").NewCharacterInstance();
        // Both listed properties are set to zero, so the creature carries nothing: the total reads
        // 0 and no icon appears.
        creature.SetProperty(speed, 0f);
        creature.SetProperty(strength, 0f);
        face.Setup(creature);
        host.Step();
        Assert.Equal("0", face.resourceAmountPanel.priceText.Content);
        Assert.Empty(face.visiblesListPanel.parentPanel!.Children);

        creature.SetProperty(strength, 12.7f);
        face.Setup(creature);
        host.Step();
        // The total of 12.7 is shown as 12: the fraction is cut, since rounding would give 13.
        // Speed is still zero and gets no icon, so strength's is the only one.
        Assert.Equal("12", face.resourceAmountPanel.priceText.Content);
        Assert.Single(face.visiblesListPanel.parentPanel!.Children);

        var back = UiFactory.Node(canvas, "Map Back").AddComponent<MapFlipCardRepresentation>();
        back.mapCardRepresentation = face;
        back.propertiesController = IconList(back.GameObject);
        // One team is set as the creature's elements, so the back must list one icon.
        creature.SetElements(LineupTestKit.Get<PlayerProfilesListSO>("player_profiles").playerProfile!._defaultTeam!);
        back.Setup(creature);
        host.Step();
        Assert.Single(back.propertiesController.parentPanel!.Children);
        Assert.Same(face, back.GetFlipRepresentation());
    }

    [Fact]
    public void TheMainDragonsCardTurnsToItsBackAndBackAgain()
    {
        using var host = LineupTestKit.Host();
        var root = UiFactory.Node(UiFactory.Canvas().GameObject, "Dragon Card").GameObject;
        var card = root.AddComponent<CardController>();
        var frontObject = root.Child("Front");
        RectTransform.Of(frontObject);
        var front = frontObject.AddComponent<MajorDragonCardRepresentation>();
        front._characterStatsManagerSO = LineupTestKit.Stats;
        front.powerText = UiFactory.Label(frontObject, "");
        var back = LineupCardTemplates.MajorDragonBack(root, front, LineupTestKit.Stats);
        var creature = LineupTestKit.Creature("kind_magmaw", 60, 61, 62);
        card.Setup<MajorDragonCardRepresentation>(creature);
        host.Step(2);
        Assert.Same(front, card.cardRepresentation);
        Assert.False(back.GameObject.ActiveSelf);
        // The expected text is worked out from the same stats asset and formatter as the card
        // uses, so no power value is fixed in the test.
        Assert.Equal(StringFormatter.StringifyAmount(LineupTestKit.Stats.GetPower(creature)), front.powerText.Content);

        front.infoButton!.OnClick.Invoke();
        // The card changes its current face in the course of the turn, so it is read only after
        // 0.7 seconds, on the way there and back.
        host.StepSeconds(0.7f);
        Assert.Same(back, card.cardRepresentation);
        Assert.Equal(front.powerText.Content, back.powerText!.Content);
        back.infoButton!.OnClick.Invoke();
        host.StepSeconds(0.7f);
        Assert.Same(front, card.cardRepresentation);
    }

    [Fact]
    public void TheLargeCardShowsTheQuarterbackOfTheFillingThenEveryPickedCard()
    {
        using var host = LineupTestKit.Host();
        var squad = LineupTestKit.Squad();
        var room = LineupTestKit.OpenRoom(host, squad);
        // Single throws unless the room holds exactly one of these, so the test cannot read the
        // wrong large card.
        var giant = EngineObject.FindObjectsByType<SetGiantCardRepresentationAction>(false).Single();
        var face = giant.BattleCardRepresentationTeamBuilding!;
        Assert.True(face.GameObject.ActiveInHierarchy);
        // Nothing has been picked yet, so the face must show the quarterback that the filling
        // placed.
        var quarterback = LineupTestKit.Positioner(room).QBslots[0].GetFill()!.GetCardRepresentable()!;
        Assert.Equal(quarterback.GetCardName(), face.cardName!.Content);

        var guard = squad.First(c => ReferenceEquals(c.GetCardPosition(), LineupTestKit.Guard));
        // The pick event is raised directly, without a press, so only the large card's answer to
        // it is tested.
        giant.cardContainerGUI!.OnCardPicked.Invoke(LineupTestKit.CardOf(room, guard));
        Assert.Equal(guard.GetCardName(), face.cardName.Content);
        Assert.Equal("OG", face.cardPosition!.Content);
    }

    [Fact]
    public void TheCaptainPanelsShowBothMainDragonsOrHideTheRivalsWhenItHasNone()
    {
        using var host = LineupTestKit.Host();
        LineupTestKit.OpenRoom(host, LineupTestKit.Squad());
        var filler = EngineObject.FindObjectsByType<BattleFormationCharactersFiller>(false).Single();
        var enemies = filler.enemyCharacters!;
        // This is the filler's own list, changed in place, so the setup has to run again to show
        // the change. The one creature added is not marked as a major dragon, which leaves the
        // rivals without a captain.
        enemies.Clear();
        enemies.Add(LineupTestKit.Creature("kind_magmaw", 50, 50, 50));
        filler.SetupMainDragons();
        Assert.True(filler.mainCharacterProfilePanel!.isShowing);
        Assert.False(filler.enemyCharacterProfilePanel!.GameObject.ActiveSelf);

        var rivalCaptain = LineupTestKit.Creature("kind_bouldrake", 50, 50, 50);
        rivalCaptain.isMajorDragon = true;
        enemies.Add(rivalCaptain);
        // The setup above switched the panel's object off, so it is switched on again before the
        // rival captain is added and shown.
        filler.enemyCharacterProfilePanel.GameObject.SetActive(true);
        filler.SetupMainDragons();
        Assert.True(filler.enemyCharacterProfilePanel.isShowing);
        Assert.Same(rivalCaptain.GetSprite(), filler.enemyCharacterProfilePanel.characterImage!.Sprite);
    }

    [Fact]
    public void EnemyFiguresStandOnTheSlotOfTheirFormationFacingTheOtherWay()
    {
        using var host = LineupTestKit.Host();
        LineupTestKit.OpenRoom(host, LineupTestKit.Squad());
        var filler = EngineObject.FindObjectsByType<BattleFormationCharactersFiller>(false).Single();
        var slot = filler.cardAvatarSlots[5];
        var enemy = LineupTestKit.Creature("kind_thornet", 50, 50, 50);
        // The enemy gets the formation of the chosen slot, and that is what leads the filler to
        // this slot.
        enemy.SetFormation(slot.GetSlot()!.battleFormation);
        enemy.SetElements(LineupTestKit.Get<PlayerProfilesListSO>("player_profiles").playerProfile!._defaultTeam!);
        filler.enemyCharacters!.Clear();
        filler.enemyCharacters.Add(enemy);
        // The slot may already have children, so the test looks for one more than before, and
        // takes the last child as the new figure.
        int before = slot.Transform.Children.Count;
        filler.SetupTeamOnGrid();
        Assert.Equal(before + 1, slot.Transform.Children.Count);
        var figure = slot.Transform.Children.Last();
        Assert.Equal(Vector3.Zero, figure.LocalPosition);
        // The figure's forward axis is turned by its rotation and compared with -Z. A half turn
        // about Y takes (0, 0, 1) to (0, 0, -1) and gives 1; an unturned figure would give -1.
        Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, figure.LocalRotation), -Vector3.UnitZ) > 0.999f);
    }

    [Fact]
    public void TheStoryDialoguesCameraIsOffWhileTheSwitchIsOn()
    {
        using var host = LineupTestKit.Host();
        Engine.Dialogue.DialogueEngine? engine = Runtime.Current.GetService<Engine.Dialogue.DialogueEngine>();
        engine.InitializeAsync();
        var camera = new GameObject("Dialogues Camera").AddComponent<DialoguesCameraController>();
        var holder = new GameObject("Room");
        var story = holder.AddComponent<DeactivateStoryEngine>();
        // The camera goes off within a bounded number of steps, so the test polls for it.
        // Switching the holder off brings the camera back at once, with no step in between.
        Assert.True(host.StepUntil(() => !camera.GameObject.ActiveSelf, 120));
        holder.SetActive(false);
        Assert.True(camera.GameObject.ActiveSelf);
        _ = story;
    }

    [Theory]
    [InlineData(150f, true)]
    [InlineData(200f, false)]
    public void APackOpeningMarksANewCreatureThatBeatsALineUpCreatureOfItsPosition(float storedOverall, bool marked)
    {
        using var host = LineupTestKit.Host();
        var member = LineupTestKit.Creature("kind_magmaw", 50, 50, 50);
        // The stored overall is set apart from the three values of 50, and the mark follows the
        // stored one: 150 / 3 = 50 is below the guard's 60, while 200 / 3 is about 66.7.
        member.SetOVR(storedOverall);
        // The line-up is shared, so it is cleared first; any other creature of this position could
        // change the mark.
        LineupTestKit.LineUp.Clear();
        LineupTestKit.LineUp.Add(member);
        var opening = CharacterContainerOpeningView.Build(null)._characterContainerOpeningGUI!;
        host.Step();
        // A new guard whose card reads 60: better than 150 / 3, not than 200 / 3.
        var guard = LineupTestKit.Creature("kind_magmaw", 60, 60, 60);
        opening.Show(null, guard, null);
        // The face is read only once the show sequence has finished, and a sequence that never
        // ends fails here.
        Assert.True(host.StepUntil(() => opening._showSequenceFinished, 600));
        var face = (BattleCardRepresentationTeamBuilding)opening._cardOpenedGUI!._teamBuildingFace!;
        Assert.Equal("60", face.cardOVR!.Content);
        Assert.Equal(marked, face.improvementPanel!.ActiveSelf);
    }

    [Fact]
    public void AnAvatarCarriesItsAmountsHiddenAndShowsOnePanelALineWithAPictureWhereTheAssetHasOne()
    {
        using var host = LineupTestKit.Host();
        // A copy is made, so showing amounts on it leaves the template as it was.
        var avatar = EngineObject.Instantiate(LineupCardTemplates.Avatar(LineupTestKit.Stats, LineupTestKit.Get<PlayerProfilesListSO>("player_profiles")).GameObject);
        var amounts = avatar.GetComponent<CardAvatarController>()!.cardAvatarHUD!.specificationsRepresentation!;
        Assert.False(amounts.GameObject.ActiveSelf);
        var coins = LineupTestKit.Get<ResourceConfigurationSO>("resource_coins");
        // A label made in memory without a sprite. It must still get a panel of its own, whose
        // picture stays null.
        var bare = Engine.Assets.DataAsset.Create<LabelSO>("no_picture");
        amounts.Show(new List<Specification> { new(coins, 120), new(bare, 3) });
        host.Step();
        Assert.True(amounts.GameObject.ActiveSelf);
        var panels = amounts.listParent!.Children.Select(c => c.GameObject.GetComponent<VisiblePanelController>()!).ToList();
        Assert.Equal(2, panels.Count);
        Assert.Same(coins.GetSprite(), panels[0].specificationSetting!.Sprite);
        Assert.Equal("120", panels[0].specificationText!.Content);
        Assert.Null(panels[1].specificationSetting!.Sprite);
        // Shown again, the list is made anew.
        amounts.Show(new List<Specification> { new(coins, 5) });
        host.Step();
        // One panel and not three: the two from the first call are gone.
        Assert.Single(amounts.listParent.Children);
    }
}
