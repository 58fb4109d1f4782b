/*
 * Plays the cat in the room outside her house: wandering, being thrown, cuddling with the girl and
 * napping. Each test starts a session on a fresh HomeWithCat device, sets the scene with the
 * driver and compares positions, states and clips with exact values or narrow ranges. Positions
 * are in world units, while flicks and offsets from a located target are in screen pixels.
 */
using static Moonvale.Tests.CatPlay;

namespace Moonvale.Tests;

public sealed class CatJourneys
{
    /// <summary>
    /// The floor's Y depends on depth, so the height is taken against the floor at her own Z; it is
    /// about 0 when she stands.
    /// </summary>
    private static float HeightAboveFloor => Cat.Owner.Position.Y - RoomBase.GetYFromZ(Cat.Owner.Position.Z);

    private static PuppetSeparator? GirlsParts => Girl.Owner.FindInChildren<PuppetSeparator>();

    [GameFact]
    public void She_wanders_both_ways_on_the_floor_and_pauses()
    {
        using var device = HomeWithCat();
        device.Play(game =>
        {
            HashSet<(CharacterState, Direction)> seen = [];
            // Checked at every step, not only at the end, so a single frame off the floor or
            // facing the wrong way fails. Her picture faces left when its X scale is positive.
            game.VisitCat().KeepGirlStill().Wait(0.5f).Stepped += () =>
            {
                seen.Add((Cat.CharacterState, Cat.CurrentDirection));
                Assert.InRange(HeightAboveFloor, -0.05f, 0.3f);
                Assert.Equal(Cat.CurrentDirection == Direction.Left, Cat.AnimList.skeleton.Owner.Scale.X > 0);
            };

            // The set keeps distinct pairs of state and direction, so four means, for example, two
            // states seen both ways; talking is left out.
            game.WaitUntil(() => seen.Count(each => each.Item1 != CharacterState.Talking) == 4, within: 180);
        });
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(700)]
    public void Let_go_she_leaves_the_hand_no_faster_than_twelve_and_lands(float flickPixels)
    {
        using var device = HomeWithCat();
        device.Play(game =>
        {
            var held = Target.InWorld(-8, 5);
            game.VisitCat().KeepGirlStill().Press(Cat).MoveTo(held).Wait(2);
            Assert.Equal(4.5f, Cat.Owner.Position.Y, 0.05f);

            // The flick covers 700 pixels in 0.1 s, or 7000 a second, far above the limit of 12
            // units. Only one step follows the release, so the speed is read as she leaves the
            // hand.
            game.MoveTo(held.Position + new Vector2(flickPixels, 0), seconds: 0.1f).Release().Step();
            Assert.Equal(CharacterState.GetBackUp, Cat.CharacterState);
            Assert.Equal(flickPixels > 0 ? 12 : 0, Cat.Rb.Velocity.X, 0.1f);

            game.WaitUntil(() => Cat.CharacterState == CharacterState.Walking, 3);
            Assert.InRange(HeightAboveFloor, -0.05f, 0.05f);
        });
    }

    [GameTheory]
    [InlineData(true, null)]
    [InlineData(false, null)]
    [InlineData(true, "Cat")]
    [InlineData(false, "Girl")]
    public void Dropped_on_each_other_they_cuddle_until_it_is_over_or_one_is_picked_up(
        bool catIsDropped, string? pickedUp)
    {
        using var device = HomeWithCat();
        device.Play(game =>
        {
            game.VisitCat().Drag(catIsDropped ? Cat : Girl, catIsDropped ? Girl : Cat).Wait(0.5f);
            Assert.Equal("petted", CatClip);
            Assert.Equal(1, Cat.AnimList.skeleton.Player.Current(0)!.TimeScale);
            Assert.Equal(catIsDropped ? 0.6f : -0.6f, Cat.Owner.Position.X - Girl.Owner.Position.X, 0.01f);
            Assert.Equal(catIsDropped ? Direction.Left : Direction.Right, Cat.CurrentDirection);
            // Depth puts the cat between the girl and one of her separated parts, so that part and
            // the girl are drawn on either side of her.
            Assert.InRange(Cat.Owner.Position.Z, GirlsParts!.Parts[1].Owner.Position.Z, Girl.Owner.Position.Z);

            if (pickedUp is null)
            {
                game.Wait(2.7f);
            }
            else
            {
                game.Press(pickedUp == "Cat" ? Cat : Target.Locate(Girl.Owner) + new Vector2(0, 100)).Wait(0.1f);
            }

            // When nobody is picked up, pickedUp is null and both comparisons are false, so
            // neither may be dragging.
            Assert.Equal(pickedUp == "Cat", Cat.CharacterState == CharacterState.Dragging);
            Assert.Equal(pickedUp == "Girl", Girl.State == CharacterState.Dragging);
            Assert.DoesNotContain(CharacterState.Talking, new[] { Cat.CharacterState, Girl.State });
            Assert.Empty(GirlsParts.Parts);
        });
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cuddle_by_the_wall_leaves_both_in_the_room(bool catIsDropped)
    {
        using var device = HomeWithCat();
        device.Play(game =>
        {
            var wall = game.VisitCat().Get("RightWall").Position.X;
            // The casts give both branches one tuple type, so either of the two can be the dropped
            // one.
            var (dropped, below) = catIsDropped ? ((Component)Cat, (Component)Girl) : (Girl, Cat);
            game.ScrollTo(wall).Stand(dropped, wall - 4).Press(dropped).MoveTo(Target.InWorld(wall - 4, 4));
            // Switched off from before it is placed until after the drop, so that the cuddle
            // begins at the chosen distance from the wall.
            below.Enabled = false;
            // Near enough for the usual 0.6 between them to break the limits below: a cat at wall
            // - 0.35 would put the girl at wall + 0.25, and a girl at wall - 0.7 would put the cat
            // at wall - 0.1.
            game.Stand(below, wall - (catIsDropped ? 0.7f : 0.35f)).MoveTo(below).Release().Wait(0.2f);
            below.Enabled = true;

            Assert.Equal("petted", CatClip);
            Assert.InRange(Girl.Owner.Position.X, wall - 2, wall - 0.6f);
            Assert.InRange(Cat.Owner.Position.X, wall - 2, wall - 0.3f);
        });
    }

    [GameFact]
    public void A_see_through_girl_hands_the_cats_picture_back_even_if_the_cat_is_whisked_away()
    {
        using var device = HomeWithCat();
        device.Play(game =>
        {
            game.VisitCat();
            var holder = Cat.changeDirectionTransform;
            var effect = (InvisibilityPowerEffect)Girl.powerEffects.GetEffectByType(PowerEffectType.Invisibility);
            effect.EnableInvisibility(0.5f, 120, 10, effectAddDuration: 0.1f);
            effect.FinishShowering();

            game.Drag(Cat, Girl).Wait(1);
            Assert.Equal(InvisibilityPowerEffect.INVISIBILITY_LAYER, holder.Layer);

            // Takes the cat away in mid-cuddle, when her picture is still on the girl's
            // invisibility layer; parent, layer and place must all be restored.
            Cat.TeleportToToy(House);
            game.Wait(0.1f);
            Assert.Equal((Cat.Owner, Cat.Owner.Layer), (holder.Parent, holder.Layer));
            Assert.InRange(holder.LocalPosition.Length(), 0, 0.001f);
        });
    }

    [GameFact]
    public void A_nap_ends_with_its_countdown_but_not_once_it_is_stopped()
    {
        using var device = HomeWithCat();
        device.Play(game =>
        {
            var woken = 0;
            game.VisitCat();
            Cat.Sleep(2, () => woken++);
            // Asked for during a nap, this must be ignored. Its callback would add 10, so a count
            // of 1 shows that only the first nap ended, after 2 s.
            Cat.Sleep(30, () => woken += 10);
            game.Wait(1.9f);
            Assert.Equal((0, true), (woken, Cat.sleep.timer.IsShowing));
            game.Wait(0.2f);
            Assert.Equal((1, false), (woken, Cat.sleep.timer.IsShowing));

            Cat.Sleep(1, () => woken++);
            Cat.StopSleep();
            game.Wait(2);
            Assert.Equal((1, false), (woken, Cat.sleep.timer.IsShowing));
        });
    }
}
