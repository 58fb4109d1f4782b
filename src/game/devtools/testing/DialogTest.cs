/// <summary>For a test scene: two girls who talk, a short or a long dialog at the press of a button.</summary>
public sealed class DialogTest : Component
{
    public required TestGirlBehaviour girlLeft;
    public required TestGirlBehaviour girlRight;
    public GirlsDialog dialog = new();

    public void ShortDialog() => dialog.Init(girlLeft, girlRight, 0, DialogType.Short);

    public void LongDialog() => dialog.Init(girlLeft, girlRight, 0, DialogType.Long);

    protected override void OnCreate()
    {
        girlLeft.Init();
        girlRight.Init();
    }

    protected override void OnUpdate() => dialog.Update();
}
