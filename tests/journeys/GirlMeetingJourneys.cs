/*
 * Checks what happens between two girls: chats that start on contact, turns in a conversation,
 * games offered when one is dropped on another, and the pushing apart of girls at one depth. The
 * constructor saves three adults, and Pair places two of them while the third is switched off at a
 * distance. Tests about the talk itself skip the contact and open the dialog through Chat. Tests
 * about the offer put the HandGame stub into the dropped girl's bubble, so they decide whether the
 * game accepts and can see whom it was asked for.
 */
using Moonvale.Content;
using static CharacterState;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class GirlMeetingJourneys : IDisposable
{
    private readonly Device device = new();

    public GirlMeetingJourneys() => device.Saved.WithAdults(FlowerGirl, IceGirl, FoxGirl);

    public void Dispose() => device.Dispose();

    [GameTheory]
    [InlineData(1.5f, 0, 0, true)]
    [InlineData(-1.5f, 0, 0, true)]
    [InlineData(0, 1.5f, 0, false)]
    [InlineData(1.5f, 0, 5, false)]
    public void Only_girls_who_meet_side_by_side_and_have_not_just_talked_stop_for_a_chat(
        float x, float z, float justTalked, bool chat)
    {
        device.Play(game =>
        {
            var (walker, other) = Pair(game, x, z);
            // The condition does work on each try: it puts both girls back in their states and
            // steps the game once, until the walker has really started moving.
            game.WaitUntil(() =>
            {
                other.SetState(Waiting);
                walker.SetWalkstate();
                return game.Step().Girl(FlowerGirl).rb.Velocity.Length() > 0.1f;
            });
            (walker.destination, walker.ignoreCollisionTimer) = (other.Owner.Position.OnFloor(), justTalked);
            // Twice the distance as speed covers the gap in half a second, so the 0.6 seconds
            // below include the meeting. A timer of 5 seconds outlasts that, which is why the last
            // case gives no chat.
            walker.rb.Velocity = (other.Owner.Position - walker.Owner.Position) * 2;

            game.Wait(0.6f);

            Assert.Equal((chat, chat), (walker.State == Talking, other.State == Talking));
            game.WaitUntil(() => walker.IsStrolling && other.IsStrolling, within: 21);
        });
    }

    [GameFact]
    public void In_a_long_chat_they_take_turns_from_the_left_and_in_a_short_one_at_most_one_speaks()
    {
        device.Play(game =>
        {
            Pair(game, 2);
            for (var round = 0; round < 8; round++)
            {
                var (right, left) = (game.StandGirl(FlowerGirl, -4.6f), game.StandGirl(IceGirl, -6));
                var type = round % 2 == 0 ? DialogType.Long : DialogType.Short;
                // The girl on the right is the starter here, so a left girl who speaks first does
                // so because of her place and not because she began.
                Chat(right, left, angle: 180, type);
                var speakers = "";
                game.WaitUntil(() =>
                {
                    var speaking = (left.mindBubble.IsShowing() ? "L" : "") + (right.mindBubble.IsShowing() ? "R" : "");
                    // Notes a speaker only when she changes. Both at once is skipped, and silence
                    // adds nothing because every string ends with an empty one: L, L, LR, R is
                    // kept as "LR".
                    speakers += speaking == "LR" || speakers.EndsWith(speaking) ? "" : speaking;
                    Assert.False(type == DialogType.Short && speaking == "LR");
                    return right.girlsDialog!.IsOver;
                }, within: 21);

                // A long chat has two to four turns beginning on the left: LR, LRL or LRLR. A
                // short one has a single speaker or none.
                Assert.Matches(type == DialogType.Long ? "^LR(LR?)?$" : "^[LR]?$", speakers);
                Assert.True(left.State != Talking && right.State != Talking);
            }
        });
    }

    [GameFact]
    public void A_voice_with_a_single_line_repeats_it_instead_of_searching_for_ever()
    {
        device.Play(game =>
        {
            var (left, right) = Pair(game, 2);
            var line = SoundController.instance.voices[0].clips[0];
            // With one clip in every voice, a search for a line other than the last would never
            // finish.
            Array.ForEach(SoundController.instance.voices, voice => voice.clips = [line]);

            Chat(left, right, angle: 0, DialogType.Long);
            // The left girl speaks first, so the right girl's bubble means that the only line has
            // been needed a second time.
            game.WaitUntil(right.mindBubble.IsShowing, within: 5.1f).Step();

            Assert.Single(Listening.Sounding(line.Name));
        });
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_partner_is_not_left_standing_when_the_starter_is_carried_off(bool toAnotherChat)
    {
        device.Play(game =>
        {
            var (starter, partner) = Pair(game, 2);
            Chat(starter, partner, angle: 0, DialogType.Long);

            game.Press(starter).Wait(0.2f);
            Assert.Equal((Dragging, Talking), (starter.State, partner.State));
            if (toAnotherChat)
            {
                game.Release().StandGirl(FlowerGirl, -10);
                // Now the starter is talking again, but to FoxGirl. Her state alone therefore
                // cannot tell the first partner that their own chat is over.
                starter.BeginCommunication(starter, game.StandGirl(FoxGirl, -11.4f), 180);
                Assert.Equal(Talking, starter.State);
            }

            game.WaitUntil(() => partner.State != Talking, within: 5);
        });
    }

    [GameTheory]
    [InlineData("wait", -0.3f)]
    [InlineData("pick up", 0.3f)]
    [InlineData("tap", 0.3f)]
    [InlineData("tap, but the game is busy", -0.3f)]
    public void Dropped_on_another_girl_she_offers_a_game(string then, float side)
    {
        device.Play(game =>
        {
            // The other girl stands 3 units away on the side that makes the approach match the
            // drop: with -0.3 she is to the right, and the carried girl comes down on her left.
            var (dropped, other) = Pair(game, side * -10);
            var offered = new HandGame(accepts: then == "tap");
            dropped.girlsTryPlayGameBubble.gameToPlay = offered;
            // Switched off during the drag so that she stays under the drop point, then on again
            // to take part.
            other.Enabled = false;
            game.Drag(dropped, Target.InWorld(other.Owner.Position.X + side, other.Owner.Position.Y + 2.4f));
            other.Enabled = true;

            game.Wait(1);
            Assert.Equal((Talking, Talking), (dropped.State, other.State));
            Assert.Equal(MathF.Sign(side) * 2.2f, dropped.Owner.Position.X - other.Owner.Position.X, 0.01f);
            if (then == "wait")
            {
                // That makes 4.8 seconds since the drop with the offer still open; the 0.3 below
                // carries it past five, when it lapses.
                Assert.Equal(Talking, game.Wait(3.8f).Girl(IceGirl).State);
            }
            else
            {
                game.Press(then == "pick up" ? dropped : dropped.girlsTryPlayGameBubble);
            }

            game.Wait(0.3f);
            Assert.False(game.Has(ObjectNames.HandSigns));
            Assert.Equal((then == "tap", then == "tap"), (dropped.State == Talking, other.State == Talking));
            // A tap reaches the game even when it refuses, while waiting or picking her up never
            // asks it.
            Assert.Equal(then.StartsWith("tap") ? dropped : null, offered.First);
        });
    }

    [GameTheory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Dropped_on_a_girl_by_the_wall_she_stands_on_the_side_where_there_is_room(int side)
    {
        device.Play(game =>
        {
            var (dropped, _) = Pair(game, 3);
            var wall = (side < 0 ? RoomBase.instance.LeftWall : RoomBase.instance.RightWall).Position.X;
            var other = game.ScrollTo(wall).StandGirl(IceGirl, wall - side * 1.1f);
            game.StandGirl(FlowerGirl, wall - side * 4);
            other.Enabled = false;

            // The drop is on the wall side: 0.8 from the wall, with the other girl at 1.1. There
            // is no space there, so she is placed 2.2 to the room side of the other, 3.3 from the
            // wall.
            game.Drag(dropped, Target.InWorld(wall - side * 0.8f, other.Owner.Position.Y + 2.4f)).Wait(0.2f);

            Assert.Equal(Talking, dropped.State);
            Assert.Equal(wall - side * 3.3f, dropped.Owner.Position.X, 0.01f);
        });
    }

    [GameFact]
    public void Called_out_of_a_chat_she_drops_in_and_lands_like_anybody_else()
    {
        device.Play(game =>
        {
            var (starter, partner) = Pair(game, 2);
            Chat(starter, partner, angle: 0, DialogType.Long);

            RoomBase.instance.GirlsManager.MoveAnimalOnscreen(FlowerGirl, playParticles: true);

            // She must leave the Teleported state by landing, and her height must then fit the
            // depth she landed at.
            game.WaitUntil(() => starter.State != Teleported, within: 3);
            Assert.Equal(RoomBase.GetYFromZ(starter.Owner.Position.Z), starter.Owner.Position.Y, 0.05f);
        });
    }

    [GameFact]
    public void Girls_at_one_depth_are_pushed_apart_once_a_frame_until_they_can_pass()
    {
        device.Play(game =>
        {
            var (a, b) = Pair(game, 3);
            var gaps = new List<float>();
            for (var frame = 0; frame < 3; frame++)
            {
                // Both girls report the same contact, as each would for herself, but only one push
                // of 0.15 may count per frame. The gap stops growing at 0.3.
                GirlCollisionsHelper.instance!.CollisionWithAnotherGirlDetected(a.Owner, b.Owner);
                GirlCollisionsHelper.instance.CollisionWithAnotherGirlDetected(b.Owner, a.Owner);
                gaps.Add(MathF.Round(a.Owner.Position.Z - b.Owner.Position.Z, 2));
                game.Step();
            }

            Assert.Equal([0.15f, 0.3f, 0.3f], gaps);
        });
    }

    /// <summary>Two girls that far apart in the middle of the view, and the third well out of their way.</summary>
    private static (GirlBehaviour, GirlBehaviour) Pair(GameDriver game, float x, float z = 0)
    {
        // The third girl is disabled so that she cannot wander into the pair. A positive x puts
        // IceGirl to the right of FlowerGirl.
        game.EnterRoom().StandGirl(FoxGirl, -16, 1).Enabled = false;
        return (game.StandGirl(FlowerGirl, -6, -1), game.StandGirl(IceGirl, -6 + x, -1 + z));
    }

    /// <summary>
    /// Opens a conversation without a meeting. The dialog is set up before either girl enters
    /// Talking. The angle is 0 when the starter stands on the left of her partner and 180 when she
    /// stands on the right.
    /// </summary>
    private static void Chat(GirlBehaviour starter, GirlBehaviour partner, float angle, DialogType type)
    {
        starter.girlsDialog = new GirlsDialog();
        starter.girlsDialog.Init(starter, partner, angle, type);
        starter.SetState(Talking);
        partner.SetState(Talking);
    }

    /// <summary>
    /// Stands in for the real game and remembers the first girl even when it refuses, so a refusal
    /// can be told from never having been asked.
    /// </summary>
    private sealed class HandGame(bool accepts) : IGameForTwo
    {
        public GirlBehaviour? First { get; private set; }

        public bool StartGame(GirlBehaviour girl1, GirlBehaviour girl2)
        {
            First = girl1;
            return accepts;
        }
    }
}
