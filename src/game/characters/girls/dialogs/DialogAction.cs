/// <summary>What a girl does in a short dialog.</summary>
public enum DialogAction
{
    Animation = 0,
    Emoji = 1,
}
