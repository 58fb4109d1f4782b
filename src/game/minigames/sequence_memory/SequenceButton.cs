/// <summary>What a tap on a girl or her pad finds. A pad follows its girl, and glows and pulses while the taps are
/// awaited; a girl's own body only says whose it is.</summary>
public sealed class SequenceButton : Component
{
    private const float PadY = -1.5f;
    private const float Pulse = 0.2f;

    public required SceneObject animal;
    public int index;
    public SpriteRenderer? rend;
    public SpriteRenderer? pressedRend;
    public bool isAnimal;

    protected override void OnUpdate()
    {
        if (isAnimal || rend is null)
        {
            return;
        }

        Owner.Position = new Vector3(animal.Position.X, PadY, Owner.Position.Z);
        var game = SequenceController.instance;
        var shown = game?.state == SequenceState.WaitingForInput && game.Started;
        rend.Enabled = shown;
        Owner.LocalScale = new Vector3(1 + (Pulse * MathF.Sin(MathF.PI * Time.Now)));
        pressedRend?.Enabled = shown && game!.pressedIndex == index;
    }
}
