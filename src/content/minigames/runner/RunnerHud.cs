using MiniGames.Runner;
using static Moonvale.Content.RunnerArt;

namespace Moonvale.Content;

/// <summary>The ride's controls and counters: energy, level, progress, pause, the jump and duck buttons.</summary>
public static class RunnerHud
{
    private const float BigButton = 300;
    private const float Inset = 190;
    private const float BarWidth = 700;

    // The canvas is 1536 high over the camera's 12 units, and the girl stands 0.3 of its width left of the middle.
    private const float CanvasHeight = 1536;
    private const float PerUnit = CanvasHeight / 12;
    private const float GirlFromMiddle = -0.3f;
    private const int PanelEvery = 50;

    /// <summary>What the scene wires to the ride.</summary>
    public sealed record Controls
    {
        public required SceneObject Canvas { get; init; }
        public required UiText Energy { get; init; }
        public required UiText LevelNumber { get; init; }
        public required UiRect GirlMarker { get; init; }
        public required UiRect FinishMarker { get; init; }
        public required UiButton Pause { get; init; }
        public required UiEventTrigger Jump { get; init; }
        public required UiEventTrigger Duck { get; init; }
        public required SceneObject JumpHand { get; init; }
        public required SceneObject DuckHand { get; init; }
        public required List<SceneObject> CountdownSteps { get; init; }
        public required List<UiElement> HiddenWhileChoosing { get; init; }
    }

    public static Controls AddTo(UiCanvas canvas)
    {
        var ui = canvas.Box(RunnerNames.RideUi).Stretch();
        var energy = ui.Box("EnergyPlace").Pin(Anchor.TopLeft, 230, -110);
        energy.Image("Icon", Art.Sprite(EnergyFile, BigEnergy)).Sized(120).At(-90, 0).Untouchable();
        var energyText = energy.Text("Energy", "0", 100).Sized(260, 130).Aligned(TextAlign.Start).At(110, 0);

        var progress = ui.Box("ProgressPlace").Pin(Anchor.Top, 0, -100);
        var bar = progress.Image("Bar", "ui/bar-track").Sized(BarWidth, 60).Untouchable();
        var label = progress.Box("Level").At(-BarWidth / 2 - 90, 0);
        label.Image("Badge", "ui/tile").Sized(130).Untouchable();
        var number = label.Text("Number", "1", 80).Sized(130, 100);
        progress.Text("Name", "", 64).Sized(BarWidth, 80).At(0, -80).Owner.Add(new ThemeNameDisplay
        {
            text = progress.Owner.FindChild("Name")!.Get<UiText>(),
        });
        var flag = Art.Sprite(PanelsFile, FinishFlag);
        var finish = bar.Image("Finish", flag).Within(90, 90).At(BarWidth / 2, 0).Untouchable().Rect;
        var marker = bar.Image("Marker", SpinFrames[0]).Sized(80).At(-BarWidth / 2, 0).Untouchable().Rect;

        // The signs pass behind the buttons and the hands that point at them.
        AddDistancePanels(ui);
        var pausePlace = ui.Box("PausePlace").Pin(Anchor.TopRight, -130, -120);
        var pause = pausePlace.Image(RunnerNames.PauseButton, PauseButtonFile).Sized(170).AsButton().Springy();

        var jumpPlace = ui.Box(RunnerNames.JumpPlace).Pin(Anchor.BottomLeft, Inset, Inset);
        var jump = jumpPlace.Image(RunnerNames.JumpButton, JumpButtonFile).Sized(BigButton).AsButton().Springy();
        var duckPlace = ui.Box(RunnerNames.DuckPlace).Pin(Anchor.BottomRight, -Inset, Inset);
        var duck = duckPlace.Image(RunnerNames.DuckButton, DuckButtonFile).Sized(BigButton).AsButton().Springy();

        var steps = new[] { "3", "2", "1", "Go!" }.Select((text, i) =>
        {
            var step = canvas.Text($"Count{i}", text, 260).Sized(700, 320).Inactive();
            step.Owner.Add(new CountdownStep { seconds = 0.8f });
            return step.Owner;
        }).ToList();

        return new Controls
        {
            Canvas = ui.Owner,
            Energy = energyText,
            LevelNumber = number,
            GirlMarker = marker,
            FinishMarker = finish,
            Pause = pause,
            Jump = jump.Owner.GetInChildren<UiEventTrigger>(),
            Duck = duck.Owner.GetInChildren<UiEventTrigger>(),
            JumpHand = Hand(canvas, jumpPlace),
            DuckHand = Hand(canvas, duckPlace),
            CountdownSteps = steps,
            HiddenWhileChoosing = [energy, progress, pausePlace, jumpPlace, duckPlace],
        };
    }

    /// <summary>Pause opens its popup; both buttons carry their bindings from the start.</summary>
    public static void Wire(Controls controls, MovementController girl, PopupPauseRunner pause)
    {
        controls.Pause.Clicked.Add(() =>
        {
            girl.SetGamePause(true);
            pause.Owner.SetActive(true);
        });
        var tutorial = controls.Canvas.Add(new TutorialController
        {
            jumpButton = controls.Jump,
            crouchButton = controls.Duck,
            jumpTutorialHand = controls.JumpHand,
            crouchTutorialHand = controls.DuckHand,
        });
        tutorial.BindControls();
    }

    /// <summary>Signs along the road every fifty units of the level, which pass by as she rides.</summary>
    private static void AddDistancePanels(UiElement ui)
    {
        var level = RunnerTrack.PlayedLevel(RunnerLevels.Track, PlayerDataManager.Instance.RunnerLevel);
        // Just under the road, so that the board of each sign stays clear of what lies on it.
        var strip = ui.Box("DistancePanels").Pin(Anchor.Bottom, GirlFromMiddle * CanvasHeight * Screen.Aspect, 280);
        for (var distance = PanelEvery; distance < RunnerLevels.Length; distance += PanelEvery)
        {
            // The sign's board is its top third, above its post.
            strip.Image($"Panel{distance}", Art.Sprite(PanelsFile, DistanceSign)).Sized(200, 190)
                .At(distance * PerUnit, 0).Untouchable()
                .Text("Distance", $"{distance}", 46).Plain(Palette.Ink).Sized(160, 56).At(-5, 64);
        }

        strip.Owner.Add(new DistancePanelController
        {
            distancePanelsParent = strip,
            speeds = [new(RunnerLevels.StartOf(level), PerUnit)],
        });
    }

    // It points down at its button from above, and bobs.
    private static SceneObject Hand(UiCanvas canvas, UiRect place)
    {
        var hand = place.Box(RunnerNames.Hand).At(40, 230).Inactive();
        Idling.Float(hand.Image("Finger", "ui/hand").Sized(200).Turned(180).Untouchable(), 30, 0.8f);
        return hand.Owner;
    }
}
