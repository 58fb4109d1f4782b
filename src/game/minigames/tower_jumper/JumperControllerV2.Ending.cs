public sealed partial class JumperControllerV2
{
    /// <summary>Drops her if that is the platform she stands on.</summary>
    public bool OnPlatformCollapse(int instanceID)
    {
        // A collapse counts only while she stands on that very platform: in the air
        // currentPlatform still names the one she left, so isJumping is checked too. The result
        // says whether it was hers, even when End then does nothing because the run is already
        // over.
        if (isJumping || currentPlatform?.Owner.Id != instanceID)
        {
            return false;
        }

        End(isFalling: true, GAME_OVER_TIME);
        return true;
    }

    /// <summary>Wins at once, with the coins that the climb would have brought on average.</summary>
    public void DebugEndLevel()
    {
        // The average is value times chance times rows, cut to a whole number: value 2, chance
        // 0.25 and 30 rows give 15. An endless climb has checkpointIndex 0 and so gives none.
        CoinsCollected = (int)(CoinValue * (GetCoinsRng() * checkpointIndex));
        Progress.Coins += CoinsCollected;
        coinsBar.SetCoins(Progress.Coins);
        TakeGift();
    }

    public bool ShowWatchAddPopUp() => watchAdPopUp.TryShow();

    /// <summary>
    /// OnStart hands this to the continue popup. Success puts her back on the tower with her score
    /// and coins kept; failure ends the run as a refusal does.
    /// </summary>
    public void OnAdFinished(bool success)
    {
        if (success)
        {
            PartialRestart();
        }
        else
        {
            UserHideWatchAddPopUp();
        }
    }

    public void UserHideWatchAddPopUp()
    {
        HideWatchAdPopUp();
        GameLost();
    }

    public void Back()
    {
        // Exit sets the EXIT state, so a second press does nothing and Leave is not subscribed
        // twice.
        if (jumperState != JumperState.EXIT)
        {
            goBack = true;
            Sound.PlaySound(Sounds.ButtonClick);
            MusicController.Instance.DisableMainTrack();
            Exit();
        }
    }

    public void Restart()
    {
        if (jumperState != JumperState.EXIT)
        {
            // Leave reads this once the loading screen covers the view, and loads the jumper again
            // instead of the main game.
            retry = true;
            Exit();
        }
    }

    private void PickUpGift(JumperPlatformV2 platform)
    {
        if (platform.gift is not { } gift || !gift.Exists())
        {
            return;
        }

        // Leaves the shift list before it is destroyed, so that the list keeps no dead entry for
        // it.
        transformsToReposition.Remove(gift);
        // Only a roof with a cat gets the dismiss screen, which lets the player cut the wait short
        // through SkipWait. Without a cat the whole WIN_POPUP_DELAY runs.
        if (cat.Exists())
        {
            cat.GreetPlayer(animal.Position);
            m_jumperWinDismiss = World.Spawn(winDismissTemplate).GetInChildren<JumperWinDismiss>();
            m_jumperWinDismiss.OnDismiss += SkipWait;
        }

        TakeGift(gift.Position);
        gift.Destroy();
        Sound.PlaySound(Sounds.GirlHappy);
        Sound.PlaySound(Preset.giftCollectedSound);
    }

    /// <summary>
    /// Shared by a real landing and DebugEndLevel, which has no gift to point at and so gets the
    /// effect at her own position.
    /// </summary>
    private void TakeGift(Vector3? effectPosition = null)
    {
        AddGift();
        SpawnLoose(Preset.giftBoxEffectTemplate, effectPosition ?? animal.Position);
        progressBar.ToggleGift(false);
        Sound.PlaySound(Sounds.BoxOpen);
        End(isFalling: false, WIN_POPUP_DELAY);
    }

    private void AddGift()
    {
        // A custom reward replaces everything below: no coins gift, no step to the next level, and
        // GiftCollected stays false.
        if (useCustomReward)
        {
            onGiveCustomReward?.Invoke();
            return;
        }

        var gifts = GiftsDataManager.instance.AddOrIncreaseCoinsGift(rewardsData.JumperFinishBonusCoins);
        // Beyond the last toy there is no level item to give and the level stays where it is. The
        // climb under way keeps its own copy in jumperLevel, so raising the level here does not
        // disturb it.
        if (Progress.MinigameLevel < TempDataManager.instance.JumperToysCount)
        {
            gifts.AddLevelItemGift(RoomID.Main).SaveGifts();
            Progress.MinigameLevel++;
        }

        GiftCollected = true;
    }

    /// <summary>
    /// The one way out of GAMEPLAY for wins and falls alike. The first call wins: a roof that gives
    /// way after the gift is taken cannot turn the win into a fall.
    /// </summary>
    private void End(bool isFalling, float delay)
    {
        // Also while leaving: her platform may give way under the rising overlay.
        if (jumperState is JumperState.FAILED or JumperState.EXIT)
        {
            return;
        }

        ShowControls(false);
        if (isFalling)
        {
            StartFalling();
        }

        // FAILED here means only that the result is pending, after a win too; fell tells the two
        // apart. Climb no longer runs from the next frame on.
        jumperState = JumperState.FAILED;
        m_winPopupWaitingRoutine = StartRoutine(ShowResultAfter(delay));
    }

    private void ShowControls(bool shown)
    {
        foreach (var button in new[] { btnLeft, btnRight, backButton })
        {
            button.Owner.SetActive(shown);
        }

        textScore.Owner.SetActive(shown);
    }

    private void StartFalling()
    {
        // Read by ShowResult to choose the outcome and by OnUpdate to keep her falling;
        // ResetToPlatform clears it.
        fell = true;
        LoopBody(animations.FloatDirectional1, Direction.Right);
        skelAnim.Player.Play(FaceTrack, animations.Surprise.RefAni);
        skelAnim.Player.Queue(FaceTrack, animations.Neutral.RefAni, loop: true);
        // Her shadow would otherwise fall along with her. PartialRestart attaches it again.
        skelAnim.Skeleton.SetAttachment(GIRLS_SHADOW_SLOT_NAME, null);
        Sound.PlaySound(Sounds.JumperFallDown);
    }

    private IEnumerator<Wait> ShowResultAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        ShowResult();
    }

    private void SkipWait()
    {
        // Stops the timer first, so that ShowResult does not run a second time when the delay is
        // over.
        m_winPopupWaitingRoutine?.Stop();
        ShowResult();
    }

    private void ShowResult()
    {
        m_winPopupWaitingRoutine = null;
        if (m_jumperWinDismiss.Exists())
        {
            m_jumperWinDismiss.OnDismiss -= SkipWait;
            m_jumperWinDismiss.Owner.Root.Destroy();
        }

        // A win goes straight to its popup. A fall first offers to continue, and while that popup
        // is open the state stays FAILED until OnAdFinished or UserHideWatchAddPopUp decides.
        if (!fell)
        {
            GameWon();
        }
        else if (ShowWatchAddPopUp())
        {
            jumperPopupGirls.PlayWatchAd();
        }
        else
        {
            GameLost();
        }
    }

    private void GameWon()
    {
        Sound.PlaySound(Sounds.JumperWin);
        jumperPopupGirls.PlayWin();
        OpenResult(winPopUp, JumperState.WIN);
        winPopUp.OnPopupClose += Back;
    }

    private void GameLost()
    {
        jumperPopupGirls.PlayLost();
        OpenResult(losePopUp, JumperState.GAMEOVER);
    }

    private void OpenResult(PopupController popup, JumperState state)
    {
        popup.Owner.SetActive(true);
        popup.InitPopupData(CreateRewardData());
        jumperState = state;
    }

    /// <summary>
    /// The record is raised before the data is made, so a new best shows as both numbers: a record
    /// of 40 and a score of 52 give 52 and 52.
    /// </summary>
    private RewardData CreateRewardData()
    {
        if (Progress.JumperHighScore < Score)
        {
            Progress.JumperHighScore = Score;
        }

        return new RewardData { score = Score, highscore = Progress.JumperHighScore, coinsCollected = CoinsCollected };
    }

    private void HideWatchAdPopUp()
    {
        // First, so that the bar is never switched off and its "not enough" pulse plays on.
        coinsBar.ReturnFrom(watchAdPopUp.Owner);
        watchAdPopUp.Owner.SetActive(false);
    }

    /// <summary>
    /// Looks for a place to go on from, starting at the row she missed and moving up until the
    /// path's platform there still exists and allows it. Each skipped row builds a new one at the
    /// top, so rows ahead do not run out.
    /// </summary>
    private void PartialRestart()
    {
        skelAnim.Skeleton.SetAttachment(GIRLS_SHADOW_SLOT_NAME, GIRLS_SHADOW_ATTACHMENT_NAME);
        HideWatchAdPopUp();

        int? column;
        while ((column = ContinueColumn()) is null)
        {
            SkipRow();
        }

        // The falling animation has moved her, but jumpEnd still holds the spot she last aimed
        // for. The new jump starts below it and keeps its depth.
        animal.Position = jumpEnd;
        ResetToPlatform(RowAt(animalY)[column.Value]!, column.Value);
        Sound.PlaySound(Sounds.JumperContinue);
    }

    // The path's plain platform in her row, if it still stands there.
    private int? ContinueColumn() =>
        rows.ContinueColumn(animalY) is { } column && RowAt(animalY)[column] is { } platform
        && platform.Exists() && platform.IsContinueSpot
            ? column
            : null;

    private void SkipRow()
    {
        // Stands in for a jump and its landing: her row, the landing count and the tower all move
        // on by one.
        animalY++;
        m_jumpEndedCount++;
        // The search runs within one frame, so the shift that OnUpdate would make has to happen
        // here, before the next row is built. With 12 rows in the ring, row 11 becomes row -1.
        if (animalY == Preset.gridHeight - 1)
        {
            Reposition();
        }

        GenerateRow();
    }

    private void ResetToPlatform(JumperPlatformV2 platform, int column)
    {
        (currentPlatform, animalX, jumpTimer, queuedInput, fell) = (platform, column, 0, 0, false);
        // She re-enters as if in mid-jump: Aim sets isJumping, the timer starts at 0, and Land
        // then handles this platform, its coin included, like any other.
        girlFallingAnim.ResetAnimation();
        ShowControls(true);
        jumperState = JumperState.GAMEPLAY;
        Aim(from: animal.Position - Vector3.UnitY * ContinueRise);
        LoopBody(animations.JumpDirectional, Direction.Right);

        // Her landing will count this row again.
        m_jumpEndedCount--;
    }

    private void Exit()
    {
        // Set first, so that End ignores a platform collapsing under the loading screen. Removing
        // Back is harmless when no win added it.
        jumperState = JumperState.EXIT;
        winPopUp.OnPopupClose -= Back;
        SceneTransitionController.instance.onScreenShown += Leave;
        SceneTransitionController.instance.ShowLoadingScreen();
    }

    private void Leave()
    {
        // The transition controller is shared, so the handler takes itself off before a scene is
        // loaded.
        SceneTransitionController.instance.onScreenShown -= Leave;
        TrackingManager.inst?.GameBalanceTracking?.TrackCoinsPerSecond(GamesList.Jumper, CoinsCollected);
        if (retry)
        {
            SceneLoader.Load((int)Scenes.Jumper);
        }
        else
        {
            SceneTransitionController.instance.StartSceneLoad(Scenes.Game);
        }
    }
}
