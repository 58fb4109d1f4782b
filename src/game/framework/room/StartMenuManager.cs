/*
 * Runs the title screen: its pictures, the pulsing start button and the two sound switches. At the
 * start it fits the pictures to the screen, notes the mixer's levels, and then sets the switches
 * from the saved values. The toggle handlers read the switches' state and write it to both the
 * mixer and the saved data. The levels must be noted before a handler can mute a group, or silence
 * would be taken for the default.
 */
using Vexaloom;

/// <summary>The title screen: a pulsing Play button and the switches for music and sound.</summary>
public sealed class StartMenuManager : Component
{
    /// <summary>The saved switches, 1 for on. The minigames' own players read them too.</summary>
    public const string MusicKey = "Music";
    public const string SoundKey = "SFX";

    /// <summary>
    /// About 2.433, compared strictly, so a 21:9 screen (2.333) keeps the normal picture size.
    /// </summary>
    private const float VeryWideAspect = 2.3333333f + 0.1f;
    private const float VeryWideGrowth = 0.2f;
    /// <summary>
    /// The button's scale swings by this much either way: a start scale of 1 moves between 0.9 and
    /// 1.1. At a PulseSpeed of 4 a full swing takes 2π / 4, about 1.57 seconds.
    /// </summary>
    private const float PulseSize = 0.1f;
    private const float PulseSpeed = 4;

    public required MainRoom room;
    public required Camera gameCamera;
    public required SceneObject fireGirl;
    public required SceneObject intro;
    public required ImageLoader imageLoader;
    public required float girlsHiddenBelowAspect;
    public required UiToggle toggleMusic;
    public required UiToggle toggleSFX;
    public required MixerGroups mixer;
    public required SceneObject startButtonObj;

    private float startScale;
    /// <summary>
    /// Holds the click back while OnStart sets the switches, so that restoring saved values can't
    /// sound like a press.
    /// </summary>
    private bool skipSound = true;

    private MixerGroup Music => mixer["MusicVolume"];

    private MixerGroup Effects => mixer["SFXVolume"];

    private MixerGroup Voiceover => mixer["VoiceoverVolume"];

    public void StartGame()
    {
        SoundController.instance.PlaySound(Sounds.ButtonClick);
        room.OnPlayButtonClick();
    }

    public void ToggleMusic()
    {
        Click();
        Music.Decibels = toggleMusic.IsOn ? VolumeConfig.defaultMusicVolume : Decibel.Silence;
        SavedDataHelper.SetBool(MusicKey, toggleMusic.IsOn);
    }

    public void ToggleSFX()
    {
        Click();
        Effects.Decibels = toggleSFX.IsOn ? VolumeConfig.defaultSFXVolume : Decibel.Silence;
        Voiceover.Decibels = toggleSFX.IsOn ? VolumeConfig.defaultVoiceoverVolume : Decibel.Silence;
        SavedDataHelper.SetBool(SoundKey, toggleSFX.IsOn);
    }

    protected override void OnStart()
    {
        imageLoader.LoadImages();
        FitPicturesToScreen();
        RememberDefaultVolumes();
        // With nothing saved the default of 1 turns the switch on; a saved value other than 1
        // turns it off.
        toggleMusic.IsOn = SavedData.GetInt(MusicKey, 1) == 1;
        toggleSFX.IsOn = SavedData.GetInt(SoundKey, 1) == 1;
        skipSound = false;
        // X stands for all three axes, since the pulse writes one uniform scale. It has to be read
        // before the first pulse overwrites it.
        startScale = startButtonObj.LocalScale.X;
    }

    protected override void OnUpdate() =>
        startButtonObj.LocalScale = new Vector3(startScale + PulseSize * MathF.Sin(PulseSpeed * Time.Now));

    private void FitPicturesToScreen()
    {
        if (gameCamera.Aspect < girlsHiddenBelowAspect)
        {
            fireGirl.SetActive(false);
        }

        if (gameCamera.Aspect > VeryWideAspect)
        {
            // The growth is added, not multiplied: a scale of 1 becomes 1.2, and 0.5 becomes 0.7.
            intro.LocalScale += new Vector3(VeryWideGrowth);
            fireGirl.LocalScale += new Vector3(VeryWideGrowth);
        }
    }

    private void RememberDefaultVolumes()
    {
        // The flag is static and outlasts this component. When the title screen comes back with
        // the music muted, the first levels are kept and not replaced by silence.
        if (!VolumeConfig.areDefaultsSet)
        {
            VolumeConfig.defaultMusicVolume = Music.Decibels;
            VolumeConfig.defaultSFXVolume = Effects.Decibels;
            VolumeConfig.defaultVoiceoverVolume = Voiceover.Decibels;
            VolumeConfig.areDefaultsSet = true;
        }
    }

    private void Click()
    {
        if (!skipSound)
        {
            SoundController.instance.PlaySound(Sounds.ButtonClick);
        }
    }
}
