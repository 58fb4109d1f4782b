/// <summary>Odd jobs for the current scene. It is made on demand, and its pending calls go with that scene.</summary>
public sealed class Helper : Component
{
    private static Helper? instance;

    public static Helper Instance => instance ??= World.Create("Helper").Add(new Helper());

    public static bool GetRandomBool() => Rng.Range(0, 2) == 1;

    public void WaitAndDo(float timer, Action? onComplete) => StartRoutine(CallAfter(timer, onComplete));

    /// <summary>Makes an attachment of the skin show another sprite, at that sprite's own size and pivot.</summary>
    public Skin SetSpriteToAttachment(
        Puppet skeletonAnimation,
        Skin skin,
        Sprite sprite,
        Material? material,
        BasicSlotAttachment attachment)
    {
        var (slot, name) = (skeletonAnimation.Rig.SlotIndex(attachment.SlotName), attachment.AttachmentName);
        var original = skin.Find(slot, name)
            ?? throw new ArgumentException($"The skin \"{skin.Name}\" has no attachment \"{name}\".");
        skin.Set(slot, name, original.Onto(sprite, material));
        return skin;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static IEnumerator<Wait> CallAfter(float seconds, Action? call)
    {
        yield return Wait.Seconds(seconds);
        call?.Invoke();
    }
}
