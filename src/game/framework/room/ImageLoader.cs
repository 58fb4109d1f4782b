/// <summary>Loads the start menu's big pictures, and lets them go once the player is in the room.</summary>
public sealed class ImageLoader : Component
{
    public const string INTRO_IMAGE = "Intro/Moonvale_IntroScreenPNG";
    public const string INTRO_IMAGE_WOBBLET = "Intro/GlimmerpuffIntro";
    public const string INTRO_IMAGE_LOGO = "Intro/Logo";

    public required UiImage background;
    public required UiImage characters;
    public required UiImage logo;

    /// <summary>A folder of art that only the start menu shows: its pixels go once the player is in the room.</summary>
    public string? ownArt;

    public void LoadImages()
    {
        background.Sprite = Resources.Load<Sprite>(INTRO_IMAGE);
        characters.Sprite = Resources.Load<Sprite>(INTRO_IMAGE_WOBBLET);
        logo.Sprite = Resources.Load<Sprite>(INTRO_IMAGE_LOGO);
        characters.Owner.SetActive(true);
        logo.Owner.SetActive(true);
    }

    public void UnloadImage()
    {
        background.Sprite = null;
        characters.Sprite = null;
        Resources.ReleaseUnused();

        // The menu is built again, with its art made ahead, should the player go back to it.
        if (ownArt != null)
        {
            Art.LetGoOfFolder(ownArt);
        }
    }
}
