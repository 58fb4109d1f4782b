/*
 * PlayGiveEnergyAnimation fills a queue of timed flights and starts the count; OnUpdate then
 * launches each picture when its time comes and moves the number on. When the count is full,
 * EnergyTextAnimCompleted sets off the burst, the cheer and the sound. The two halves meet in
 * animationWorking: clearing it there tells each picture still looping to destroy itself at its
 * next repeat. The queue and the count run on unscaled time, so they go on while the game's time
 * scale is 0.
 */
using System.Globalization;
namespace MiniGames.Runner;

/// <summary>
/// The win popup's reward: her energy pictures fly onto her picture again and again while the counter climbs to the
/// ride's energy in three seconds; then her power bursts over her, she cheers and a win sound plays.
/// </summary>
public sealed class WinPopupGiveRewardAnim : Component
{
    private const float CountSeconds = 3;
    private const float FlightSeconds = 0.2f;
    private const float Stagger = 0.1f;
    private const float Scatter = 30;

    public required RunnerEffectData runnerEffectData;
    public UiImage[] energyImages = [];
    public required UiRect girlRect;
    public required UiText energyText;
    public required PopupGirls popupGirls;
    public required Template burstTemplate;
    public required AudioClip girlWinSound;

    /// <summary>
    /// At is in seconds on flightClock, and the entries lie in rising order, so OnUpdate need only
    /// look at the first.
    /// </summary>
    private readonly List<(UiImage Image, float At)> waitingFlights = [];
    private float flightClock;
    /// <summary>
    /// Null means no count is running; 0 is a count just begun.
    /// </summary>
    private float? counterTimer;
    private int energyCount;
    private bool animationWorking;

    public bool IsWorking => animationWorking;

    public void PlayGiveEnergyAnimation(int energy)
    {
        animationWorking = true;
        energyCount = energy;
        (counterTimer, flightClock) = (0, 0);
        energyText.Text = "0";
        waitingFlights.Clear();
        // A girl without an entry gives null, so nothing flies while the number still climbs.
        var sprites = runnerEffectData.GetTextureSheetAnimImages(GirlType) ?? [];
        for (var i = 0; i < Math.Min(sprites.Length, energyImages.Length); i++)
        {
            energyImages[i].Sprite = sprites[i];
            // The pictures leave at 0.1, 0.2, 0.3 seconds and so on, until the shorter of the two
            // lists runs out.
            waitingFlights.Add((energyImages[i], Stagger * (i + 1)));
        }
    }

    /// <summary>
    /// Drops the flights not yet launched and freezes the number where it stands, so OnUpdate no
    /// longer reaches the burst and the cheer.
    /// </summary>
    public void StopAnimation()
    {
        waitingFlights.Clear();
        counterTimer = null;
    }

    public TweenId PlayMoveEnergyToGirlAnim(UiImage image, Vector3 targetPosition)
    {
        var picture = image.Owner;
        picture.SetActive(true);
        var start = picture.Position;
        // Kept from the launch: a picture sent off outside the reward loops silently, and this
        // callback does not destroy it.
        var flying = animationWorking;
        return Tween.Move(picture, targetPosition, FlightSeconds).Loop().OnRepeat(() =>
        {
            picture.Position = start;
            if (!flying)
            {
                return;
            }

            if (SoundController.instance.Exists())
            {
                SoundController.instance.PlaySound(Sounds.GiveEnergy, isSpatial: false);
            }

            if (!animationWorking)
            {
                picture.Destroy();
            }
        }).Id;
    }

    public void EnergyTextAnimCompleted()
    {
        counterTimer = null;
        SpawnGirlsEffect();
        PlayGirlWinAnimations();
        if (SoundController.instance.Exists())
        {
            SoundController.instance.PlaySound(girlWinSound, Camera.Main?.Owner.Position.X ?? 0, loop: false);
        }

        animationWorking = false;
    }

    public void SpawnGirlsEffect()
    {
        var booth = popupGirls.girl1.Owner;
        var burst = World.Spawn(burstTemplate, booth);
        if (burst.FindInChildren<Particles>() is { } particle)
        {
            SetWinEffectParticlesSettings(particle, GirlType);
            particle.Owner.Position = booth.Position + new Vector3(0, 1, -0.1f);
        }
    }

    public void SetWinEffectParticlesSettings(Particles particle, GirlTypes girlType)
    {
        if (runnerEffectData.GetTextureSheetAnimImages(girlType) is { } sprites)
        {
            RunnerEffectData.ShowExactly(particle, sprites);
        }
    }

    public void PlayGirlWinAnimations()
    {
        var booth = popupGirls.girl1;
        var animations = booth.GirlAnimations;
        var win = animations.GirlWin.Left;
        var player = booth.GirlSkeletonAnimation.Player;
        player.Play(win.Ind, win.RefAni);
        // Queued behind the cheer on the same track, so she floats once it ends.
        player.Queue(win.Ind, animations.FloatDirectional.Left.RefAni, loop: true);
        player.Queue(animations.Happy.Ind, animations.Happy.RefAni, loop: true);
    }

    protected override void OnUpdate()
    {
        flightClock += Time.UnscaledDelta;
        // A loop, since a slow frame can make several flights due at once.
        while (waitingFlights.Count > 0 && flightClock >= waitingFlights[0].At)
        {
            var image = waitingFlights[0].Image;
            waitingFlights.RemoveAt(0);
            var target = girlRect.Owner.Position + Vector3.UnitY * Rng.Range(-Scatter, Scatter);
            PlayMoveEnergyToGirlAnim(image, target);
        }

        if (counterTimer is not { } timer)
        {
            return;
        }

        // Checked before the time is added, so the full number stands for one frame before the
        // finish.
        if (timer >= CountSeconds)
        {
            EnergyTextAnimCompleted();
            return;
        }

        timer += Time.UnscaledDelta;
        counterTimer = timer;
        // The cast cuts off the fraction: 7 energy at 1.5 seconds gives 3.5, shown as 3.
        var shown = (int)Maths.Lerp(0, energyCount, Maths.Clamp01(timer / CountSeconds));
        energyText.Text = shown.ToString(CultureInfo.InvariantCulture);
    }

    private static GirlTypes GirlType => RunnerController.instance?.SelectedCharacterType ?? GirlTypes.None;
}
