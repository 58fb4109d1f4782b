/// <summary>The merge machine's start button.</summary>
public sealed class ButtonMachineStart : MachineButton
{
    public required Machine machine;

    /// <summary>
    /// The click is polled in each update, after the base's own, and matching begins in that same
    /// update.
    /// </summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (clicked())
        {
            SoundController.instance.PlaySound(Sounds.ButtonClick);
            machine.BeginMatching();
        }
    }
}
