/*
 * Carries a turn from playback to verdict: round holds the rules, and these methods turn its
 * answers into hops, score, pay and popups. BeginTurn sets the pause, PlayBack has the girls hop
 * the order, ReadTaps passes the player's taps to round, and Judge acts on the result. That ends
 * the game, starts the next turn at once, or brings in a fourth girl, in which case Arrive starts
 * the turn. Hop only sets a velocity; MoveGirls turns it into height, and PlayBack reads that
 * height to tell a landing.
 */
using System.Globalization;
using Vexaloom;

public sealed partial class SequenceController
{
    /// <summary>The first tap anywhere.</summary>
    public void StartGame()
    {
        started = true;
        Screens.tapToStart.SetActive(false);
        round.StartGame();
        BeginTurn();
    }

    /// <summary>A new turn, with a new order played from its first hop.</summary>
    public void PlaySequence()
    {
        round.PlaySequence();
        BeginTurn();
    }

    public void GenerateSequence() => round.GenerateSequence();

    public void GameOver()
    {
        round.End();
        Screens.backButton.Destroy();
        World.Spawn(Screens.gameOverPopupTemplate, Screens.canvas.Owner);
    }

    /// <summary>The level's pay flies to the bar from the girl who hopped last.</summary>
    public void AddCoin()
    {
        // Reads the order just repeated, which needs at least one hop, so it must run before
        // PlaySequence brings a new one.
        var from = animals[sequence[^1]].Position + (Vector3.UnitY * GirlMiddle);
        Screens.coinsBar.AddCoins(round.Level.coins, gameCamera.WorldToScreen(from).WithZ(0));
    }

    /// <summary>The room's next toy, as the tower's roofs give.</summary>
    public void AddGift()
    {
        GiftsDataManager.instance.AddLevelItemGift(RoomID.Main).SaveGifts();
        Progress.BumpMinigameLevel();
    }

    /// <summary>The fourth girl drops in while the second and third make room.</summary>
    public void AddAnimal()
    {
        animals[round.Level.animalCount - 1].SetActive(true);
        newButton.SetActive(true);
        Loop(animalSkeletons[1], WalkLeftClip);
        Loop(animalSkeletons[2], WalkLeftClip).TimeScale = 2;
    }

    /// <summary>Darkens the screen on the way out, and leaves once it is black.</summary>
    public bool FadeOut()
    {
        fade = Math.Min(1, fade + Time.Delta);
        Screens.imgFade.Color = Color.Black.WithAlpha(fade);
        // Once leaving is set, further calls give false, so true comes back a single time.
        if (fade < 1 || leaving)
        {
            return false;
        }

        leaving = true;
        // Subscribed before the screen is asked for, so its showing cannot be missed.
        SceneTransitionController.instance.onScreenShown += Leave;
        SceneTransitionController.instance.ShowLoadingScreen();
        return true;
    }

    /// <summary>
    /// With hopping false, PlayBack waits out playDelay before the first girl takes off.
    /// </summary>
    private void BeginTurn()
    {
        (delayLeft, hopping) = (playDelay, false);
        Screens.textScore.Text = round.score.ToString(CultureInfo.InvariantCulture);
    }

    private void Leave()
    {
        // Unsubscribes first, or the next loading screen shown would start this load again.
        SceneTransitionController.instance.onScreenShown -= Leave;
        SceneTransitionController.instance.StartSceneLoad(Scenes.Game);
    }

    private void PlayBack()
    {
        if (!hopping)
        {
            delayLeft -= Time.Delta;
            if (delayLeft <= 0)
            {
                hopping = true;
                Hop(round.Hopping);
            }

            return;
        }

        // She took off last frame at the earliest, so a y of 0 is a landing.
        if (animalY[round.Hopping] <= 0 && round.Landed())
        {
            Hop(round.Hopping);
        }
    }

    private void ReadTaps()
    {
        // The last tap completes the turn, but the verdict waits for the next call, after her hop
        // has begun.
        if (round.TurnComplete)
        {
            Judge();
            return;
        }

        // The tests run left to right, so round.Tap hears only of a press that hit a girl in play,
        // and a refused tap makes no hop.
        if (!Input.PointerDown || TappedGirl() is not { } girl || !round.Tap(girl))
        {
            return;
        }

        Hop(girl);
        // Takes the first step of the hop here, so she rises in this same call.
        animalY[girl] += velocity[girl] * Time.Delta;
        animals[girl].LocalPosition = animals[girl].LocalPosition with { Y = animalY[girl] };
    }

    private int? TappedGirl()
    {
        var point = gameCamera.ScreenToWorld(Input.PointerPosition).XY();
        foreach (var collider in Physics2D.AllAt(point))
        {
            // With three girls in play, index 3 is passed over.
            if (collider.Owner.Find<SequenceButton>() is { } button && button.index < round.Level.animalCount)
            {
                return button.index;
            }
        }

        return null;
    }

    private void Judge()
    {
        var verdict = round.Judge();
        if (verdict.Outcome == SequenceOutcome.Wrong)
        {
            GameOver();
            return;
        }

        AddCoin();
        Screens.textScore.Text = round.score.ToString(CultureInfo.InvariantCulture);
        if (verdict.LevelRaised)
        {
            levelIndex = round.levelIndex;
            SavedData.SetInt(SavedLevelKey, levelIndex);
        }

        switch (verdict.Outcome)
        {
            case SequenceOutcome.Gift:
                AddGift();
                GameOver();
                break;
            case SequenceOutcome.NewAnimal:
                // No new turn yet: Arrive starts it once everyone is in place.
                AddAnimal();
                break;
            default:
                PlaySequence();
                break;
        }
    }

    private void Arrive()
    {
        if (animalReorderTime < 1)
        {
            animalReorderTime += Time.Delta;
            // Reached once, as the outer test fails from then on; the idle clips are therefore not
            // restarted each frame.
            if (animalReorderTime >= 1)
            {
                animalReorderTime = 1;
                Loop(animalSkeletons[1], IdleClip);
                Loop(animalSkeletons[2], IdleClip).TimeScale = 1;
            }
        }

        var t = Math.Clamp(animalReorderTime, 0, 1);
        animals[1].LocalPosition = new Vector3(SecondGirlShift * t, 0, 0);
        animals[2].LocalPosition = new Vector3(ThirdGirlFrom + (ThirdGirlShift * t), 0, 0);

        var arriving = animals[FourthGirl];
        var landed = newAnimalY <= 0;
        if (!landed)
        {
            newAnimalVelocity += gravity * Time.Delta;
            newAnimalY += newAnimalVelocity * Time.Delta;
            if (newAnimalY <= 0)
            {
                (newAnimalY, landed) = (0, true);
                Loop(animalSkeletons[FourthGirl], IdleClip);
            }
        }

        arriving.LocalPosition = arriving.LocalPosition with { Y = newAnimalY };
        // The walk and the fall may end in either order; the turn waits for the later one.
        if (landed && animalReorderTime >= 1)
        {
            PlaySequence();
        }
    }

    private void MoveGirls()
    {
        for (var i = 0; i < animals.Length; i++)
        {
            // Remembered before the move, so the idle clip starts on the landing alone and not on
            // each frame on the ground.
            var wasUp = animalY[i] > 0;
            // Gravity builds up on a standing girl too; the floor at 0 holds her, and Hop
            // overwrites the velocity.
            velocity[i] += gravity * Time.Delta;
            animalY[i] = Math.Max(0, animalY[i] + (velocity[i] * Time.Delta));
            if (wasUp && animalY[i] <= 0)
            {
                Loop(animalSkeletons[i], IdleClip);
            }

            // The arriving girl falls by her own count.
            if (round.state != SequenceState.NewAnimal || i != FourthGirl)
            {
                animals[i].LocalPosition = animals[i].LocalPosition with { Y = animalY[i] };
            }
        }
    }

    private void MoveGiftBar()
    {
        if (!round.GiftsRemain)
        {
            return;
        }

        var f = round.GiftProgress;
        var height = Screens.rectProgress.Height;
        var marker = Screens.rectAnimal.AnchoredPosition;
        // Progress of 0.25 on a bar 400 high puts the goal at 100.
        var goal = Math.Min(height, f * height);
        Screens.rectAnimal.AnchoredPosition = marker with { Y = Towards(marker.Y, goal, MarkerSpeed * Time.Delta) };
        Screens.imgProgress.FillAmount = Towards(Screens.imgProgress.FillAmount, f, FillSpeed * Time.Delta);
    }

    private void PlayIdleVariations()
    {
        for (var i = 0; i < randomAnimTimers.Length; i++)
        {
            randomAnimTimers[i] -= Time.Delta;
            if (randomAnimTimers[i] > 0)
            {
                continue;
            }

            randomAnimTimers[i] = Rng.Range(MinIdleWait, MaxIdleWait);
            var player = animalSkeletons[i].Player;
            // A girl who is hopping or walking is skipped, and waits for her next timer.
            if (animalAnimations.Length > 0 && player.Current(BodyTrack)?.Clip.Name == clipNames[IdleClip])
            {
                player.Play(BodyTrack, animalAnimations[Rng.Range(0, animalAnimations.Length)]);
                player.Queue(BodyTrack, clipNames[IdleClip], loop: true);
            }
        }
    }

    private void Hop(int girl)
    {
        // Set, not added, so a hop is equally strong whatever her speed was.
        velocity[girl] = jumpVelocity;
        animalSkeletons[girl].Player.Play(BodyTrack, clipNames[InTheAirClip]);
    }

    private ClipPlayback Loop(Puppet skeleton, string clip) =>
        skeleton.Player.Play(BodyTrack, clipNames[clip], loop: true);

    /// <summary>
    /// Stops exactly at the goal: from 0 to 10 in steps of 4 gives 4, 8, 10.
    /// </summary>
    private static float Towards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + (Math.Sign(to - from) * step);
}
