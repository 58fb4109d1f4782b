/// <summary>Shows on a scene's music and sound buttons whether they are muted.</summary>
public sealed class SoundsUiController : MonoSingleton<SoundsUiController>
{
    public List<UiImage> musicButtons = [];
    public List<UiImage> soundsButtons = [];
    /// <summary>
    /// An image left unset gives its buttons a null sprite in that state.
    /// </summary>
    public Sprite? enabledMusicImage;
    public Sprite? disabledMusicImage;
    public Sprite? enabledSoundsImage;
    public Sprite? disabledSoundsImage;

    /// <summary>
    /// SoundsController calls this once for each soundtrack source whenever it applies the mute
    /// state; the repeats only set the same sprite again.
    /// </summary>
    public void SetMusicButtonImage(bool muted) =>
        musicButtons.ForEach(image => image.Sprite = muted ? disabledMusicImage : enabledMusicImage);

    public void SetSoundsButtonImage(bool muted) =>
        soundsButtons.ForEach(image => image.Sprite = muted ? disabledSoundsImage : enabledSoundsImage);
}
