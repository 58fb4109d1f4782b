/*
 * Checks how a cat uses a toy through the adapter that lets pets onto it. Perch builds the toy and
 * the cat in the running game, and the tests then put the cat on it by a drag or a direct EquipToy
 * call. Toy, adapter and cat each keep their own state, so the checks compare them side by side.
 */
using Moonvale.Content;
using static Moonvale.Tests.TestToys;

namespace Moonvale.Tests;

public sealed class PetAdapterTests
{
    [GameFact]
    public void The_cat_outstays_the_toys_timer_and_leaves_it_usable_when_swiped() => WithGirl((game, girl) =>
    {
        var (toy, cat) = Perch(game, new ToyBase { timeInToy = 1 });
        game.Press(cat).MoveTo(toy).Wait(0.3f);
        Assert.True(toy.Hover!.Hovering);

        // Three seconds exceed the toy's limit of one: the toy moves on to Removing, but the cat
        // stays and keeps the girl out until she is swiped off.
        game.Release().Wait(3);
        Assert.Equal((ToyState.Removing, CharacterState.InToy), (toy.State, cat.CharacterState));
        Assert.Equal(0, Vector3.Distance(toy.ToyForAnimal!.AnimalEquipTarget.Position, cat.Owner.Position), 0.01f);
        Assert.False(toy.EquipToy(girl, false));

        game.StandGirl(girl.GirlType, X - 5);
        game.Swipe(cat, new Vector2(300, 0)).WaitUntil(() => toy.State == ToyState.Empty, within: 2);
        Assert.Equal(RoomBase.GetYFromZ(cat.Owner.Position.Z), cat.Owner.Position.Y, 0.05f);
        // The cooldown holds back the cat and not the toy, which accepts the girl right
        // afterwards.
        Assert.False(toy.EquipToy(cat, false), "Her cooldown runs.");
        game.Drag(game.StandGirl(girl.GirlType, X - 3), toy).Step();
        Assert.Same(girl, toy.Girl);
    });

    [GameFact]
    public void A_busy_cat_is_refused_and_a_place_of_her_own_keeps_the_toy_empty() => WithGirl((game, _) =>
    {
        var (toy, cat) = Perch(game, new ToyBase { toyForAnimalOnlyEquip = true });
        // With this off, the adapter becomes Equipped while the toy itself stays Empty. It is set
        // after Perch because the adapter is reached through the finished toy.
        toy.ToyForAnimal!.useToyObj = false;
        foreach (var busy in (CharacterState[])[CharacterState.Dragging, CharacterState.InBed, CharacterState.Talking])
        {
            cat.CharacterState = busy;
            Assert.False(toy.EquipToy(cat, false));
        }

        cat.CharacterState = CharacterState.Waiting;
        Assert.True(toy.EquipToy(cat, false));
        game.WaitUntil(() => toy.ToyForAnimal.State == ToyState.Equipped, within: 2);
        Assert.Equal((ToyState.Empty, false), (toy.State, toy.AnimalEquiped));
    });

    private static (ToyBase Toy, CatBehaviour Cat) Perch(GameDriver game, ToyBase toy)
    {
        Unlock(UnlockableItemType.Sofa, builder => builder.Perch(
            toy,
            pet: new(
                paws => new ToyForAnimalBase { animalEquipTarget = paws, characterCanBeRemovedManually = true },
                new Vector2(-0.5f, 1))));
        var cat = World.Spawn(RoomCat.Template, CharacterMotion.FloorPoint(-2, -1)).Get<CatBehaviour>();
        cat.Init();
        game.Step();
        return (toy, cat);
    }
}
