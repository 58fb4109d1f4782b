/// <summary>Plays the logo's sound when the intro's animation asks for it.</summary>
public sealed class IntroSoundController : Component
{
    public required AudioSource audioPlayer;
    public required AudioClip intro;

    public void PlayIntroSound()
    {
        audioPlayer.Clip = intro;
        audioPlayer.Play();
    }
}
