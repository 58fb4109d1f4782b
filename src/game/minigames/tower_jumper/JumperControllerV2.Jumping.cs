public sealed partial class JumperControllerV2
{
    public void OnLeftButtonClick()
    {
        if (jumperState == JumperState.GAMEPLAY)
        {
            GoLeft();
        }
    }

    public void OnRightButtonClick()
    {
        if (jumperState == JumperState.GAMEPLAY)
        {
            GoRight();
        }
    }

    /// <summary>Keeps -1 or +1 for the landing, if she is in the second half of a jump.</summary>
    public void QueueInput(int direction)
    {
        // The timer runs from 0 to 1, so a press at 0.4 is dropped and one at 0.6 is kept. A later
        // press replaces an earlier one.
        if (jumpTimer > QueueAfter)
        {
            queuedInput = direction;
        }
    }

    /// <summary>
    /// One frame of play. A queued step waits for the frame after the landing, and is used up even
    /// when it points off the tower's edge.
    /// </summary>
    private void Climb()
    {
        if (isJumping)
        {
            Fly();
        }
        else if (queuedInput != 0)
        {
            Go(Math.Sign(queuedInput));
            queuedInput = 0;
        }

        // That landing may have ended the run.
        if (jumperState == JumperState.GAMEPLAY && !goBack)
        {
            ReadTouches();
        }

        FollowGirl();
    }

    private void ReadTouches()
    {
        // Taps beside the buttons steer too, but only as they begin, so a resting finger makes one
        // jump.
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began || backButton.clicked)
            {
                continue;
            }

            // The side is judged from her column, which in flight is already the one she is
            // heading for. A tap that also clicked that side's button is skipped, or it would
            // count twice.
            var toTheRight = gameCamera.ScreenToWorld(touch.Position).X > GridX(animalX);
            if (!(toTheRight ? btnRight : btnLeft).clicked)
            {
                Go(toTheRight ? 1 : -1);
            }
        }
    }

    private void GoLeft() => Go(-1);

    private void GoRight() => Go(1);

    /// <summary>
    /// Every steering input ends here. Nothing happens before StartGame; in flight the input goes
    /// to the queue; a step off the grid is ignored, as from column 4 to 5 when the width is 5.
    /// </summary>
    private void Go(int direction)
    {
        if (!gameStarted)
        {
            return;
        }

        if (isJumping)
        {
            QueueInput(direction);
        }
        else if (animalX + direction >= 0 && animalX + direction < Preset.gridWidth)
        {
            animalX += direction;
            StartJump();
        }
    }

    private void StartJump()
    {
        // There is no platform yet on the jump from the ground. The field itself is kept, and
        // isJumping marks it as left behind.
        currentPlatform?.HasAnimal = false;
        if (jumperTutorial.Exists())
        {
            jumperTutorial.HideTutorialFinger();
        }

        // Row and column must both be new before Aim, which works out the landing point from them.
        animalY++;
        Aim(from: animal.Position);

        // True at 0, 5, 10 landings and so on. The very first jump gets the voice but not the
        // somersault.
        var flourish = m_jumpEndedCount % JUMP_SOMERSAULT_FREQ == 0;
        PlayTakeOff(somersault: flourish && m_jumpEndedCount != 0);
        // One row is added for each jump, which keeps the tower the same number of rows ahead and
        // raises Score by one.
        GenerateRow();
        if (flourish)
        {
            Sound.PlaySound(Preset.jumpVO);
        }

        Sound.PlaySound(Preset.jumpSounds);
        ClearOldWindows();
    }

    private void Aim(Vector3 from) =>
        (isJumping, jumpStart, jumpEnd) = (true, from, new Vector3(GridX(animalX), GridY(animalY), from.Z));

    private void PlayTakeOff(bool somersault)
    {
        var direction = jumpStart.X >= jumpEnd.X ? Direction.Left : Direction.Right;
        var move = somersault ? animations.JumpSomersaultDirectional : animations.JumpStartDirectional;
        var clip = move.GetDirectionAnimation(direction).RefAni;

        skelAnim.Player.Play(FaceTrack, animations.Neutral.RefAni);
        skelAnim.Player.Play(BodyTrack, clip);
        skelAnim.TimeScale = somersault ? SomersaultTimeScale : SpringTimeScale;
        // The wait is the clip's length at its raised speed: a 1 second clip at time scale 5 gives
        // way to the floating loop after 0.2 seconds.
        takeOff = Tween.After(
            Owner, clip.Duration / skelAnim.TimeScale, () => LoopBody(animations.ReleaseDirectional, direction)).Id;
    }

    private void LoopBody(DirectionalAnimationDataBase move, Direction direction)
    {
        // After a slow frame she can land first, and must not be put back into the air.
        Tween.Cancel(ref takeOff);
        // Undoes the faster speed of the take-off, which would otherwise carry over into every
        // later loop.
        skelAnim.TimeScale = 1;
        skelAnim.Player.Play(BodyTrack, move.GetDirectionAnimation(direction).RefAni, loop: true);
    }

    private void Fly()
    {
        progressBar.UpdateAnimalPos(rows.gridTotalIndex);
        // Preset.jumpSpeed is in jumps per second: at 2, a jump takes half a second. The last step
        // may pass 1, and Land corrects that by putting her exactly on jumpEnd.
        jumpTimer += Time.Delta * Preset.jumpSpeed;
        animal.Position = MathHelper.Parabola(jumpStart, jumpEnd, Preset.jumpHeight, jumpTimer);
        if (jumpTimer >= JUMP_DURATION)
        {
            Land();
        }
    }

    private void Land()
    {
        (isJumping, jumpTimer, animal.Position) = (false, 0, jumpEnd);
        // Raised before the platform is looked up, because PlatformUnderGirl compares the count
        // with the roof's row.
        m_jumpEndedCount++;

        if (PlatformUnderGirl() is not { } platform)
        {
            End(isFalling: true, GAME_OVER_TIME);
            ShowScore();
            return;
        }

        // Taking the gift ends the run, yet the landing goes on below, so that she stands on the
        // roof and PlayLanding can tell that she has won.
        PickUpGift(platform);
        PickUpCoin(platform);
        if (platform.IsPlatformFake)
        {
            platform.Owner.Destroy();
            End(isFalling: true, GAME_OVER_TIME);
            return;
        }

        (currentPlatform, platform.HasAnimal) = (platform, true);
        PlayLanding();
        ShowHint();
        ShowScore();
    }

    // The whole roof counts as the platform that carries the gift.
    private JumperPlatformV2? PlatformUnderGirl()
    {
        var row = RowAt(animalY);
        if (row[animalX].Exists())
        {
            return row[animalX];
        }

        // Over a gap in the roof she is given the platform with the gift, if this is the roof's
        // row. An endless climb has checkpointIndex 0, which the count has already passed, so a
        // gap there is always a miss.
        return m_jumpEndedCount == checkpointIndex
            ? row.LastOrDefault(platform => platform.Exists() && platform.gift.Exists())
            : null;
    }

    private void PickUpCoin(JumperPlatformV2 platform)
    {
        if (!platform.coin.Exists())
        {
            return;
        }

        platform.RemoveCoin(transformsToReposition);
        CoinsCollected += CoinValue;
        coinsBar.AddCoins(CoinValue, gameCamera.WorldToScreen(animal.Position).WithZ(0));
        Sound.PlaySound(Sounds.CoinPickUp);
    }

    private void PlayLanding()
    {
        // She turns back towards where she came from: after a jump to the right she faces left.
        LoopBody(animations.PoseStandFrontDirectional, jumpStart.X < jumpEnd.X ? Direction.Left : Direction.Right);
        // FAILED at this point can only mean that the gift was just taken, since a miss or a fake
        // platform returns from Land earlier.
        if (jumperState == JumperState.FAILED && cat.Exists())
        {
            cat.OnApproached += PlayWithCat;
        }
    }

    private void PlayWithCat()
    {
        // Unsubscribes at once, so she reacts to the cat's first approach only, and turns opposite
        // to the way it faces.
        cat!.OnApproached -= PlayWithCat;
        LoopBody(animations.SillyBody, cat.Dir == Direction.Right ? Direction.Left : Direction.Right);
    }

    private void ShowHint()
    {
        if (jumperTutorial.Exists() && jumperTutorial.TutorialWorking)
        {
            jumperTutorial.ShowTutorialFinger(gridPlatforms, animalX, animalY);
        }
    }

    private void ShowScore() => textScore.Text = $"{Score}";
}
