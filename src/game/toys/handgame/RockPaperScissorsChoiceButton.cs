/// <summary>One of the three signs that the child can pick.</summary>
public sealed class RockPaperScissorsChoiceButton : GameBubble
{
    public GirlsRockPaperScissors.ChoiceType type;
    public required SceneObject greenCheckMark;
    public required Template selectedFXPrefab;

    public GirlsRockPaperScissors.ChoiceType Type => type;

    public override void OnTouch(VexaTouch touch)
    {
        base.OnTouch(touch);
        // The game hears of the pick first and turns the check mark on, and only then is the
        // effect spawned on it.
        onClick.Invoke(this);
        World.Spawn(selectedFXPrefab, greenCheckMark);
    }

    public void SetGreenCheckMarkActive(bool isActive) => greenCheckMark.SetActive(isActive);

    /// <summary>
    /// Takes the check mark away along with the button, so that the next game begins with none
    /// showing.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        SetGreenCheckMarkActive(false);
    }
}
