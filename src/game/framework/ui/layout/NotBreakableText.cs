/// <summary>Keeps its object's text from wrapping at its spaces.</summary>
public sealed class NotBreakableText : Component
{
    protected override void OnStart()
    {
        var label = Owner.Get<UiText>();
        label.Text = label.Text.Replace(' ', '\u00A0');
    }
}
