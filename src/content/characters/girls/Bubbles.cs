namespace Moonvale.Content;

/// <summary>The bubbles that float over a character's head.</summary>
public static class Bubbles
{
    private const string Icons = "characters/bubbles/icons";
    private const string Emojis = "characters/bubbles/emojis";
    private const string Thought = "characters/bubbles/thought";
    private const int Order = 40;

    private static readonly string[] IconsByState =
        ["baby_eat", "adult_eat", "poop", "growup", "love", "heart", "happy"];

    /// <summary>A thought that rises from a point. It swells to twice its size, so it is built at half.</summary>
    /// <param name="followsHead">Rises and falls with her head, as a girl's bubble does.</param>
    /// <param name="zoom">Of an icon that its thinker shows larger than her own size.</param>
    public static MindBubble ThoughtBubble(
        this SceneObject thinker, float x, float y, bool followsHead = false, float zoom = 1)
    {
        var bubble = thinker.Child("ThoughtBubble", x, y, z: -0.05f);
        var cloud = Art.Sprite(Thought);
        var picture = bubble.Picture("Cloud", cloud, order: Order).Scaled(0.5f);

        // The tail's dots, from the point where it rises towards the cloud, as drawn.
        SpriteRenderer[] tail =
        [
            bubble.Picture("TailSmall", Art.Sprite(Thought, "tail_small"), 0, 0.05f, Order).Scaled(0.5f),
            bubble.Picture("TailLarge", Art.Sprite(Thought, "tail_large"), 0.06f, 0.165f, Order).Scaled(0.5f),
        ];

        // Between them, a dot more for a long tail, as a cloud raised above its neighbours has.
        var longTail = bubble.Picture("TailMiddle", tail[1].sprite, 0.03f, 0.105f, Order).Scaled(0.4f);
        longTail.Owner.SetActive(false);
        var holder = bubble.Child("IconHolder", 0.19f, 0.54f).Scaled(0.44f);
        var thought = bubble.Add(new MindBubble
        {
            icons = [.. IconsByState.Select(icon => Art.Sprite(Icons, icon))],
            communicateIcons = [.. Art.Groups(Emojis).Select(emoji => Art.Sprite(Emojis, emoji))],
            iconPlaceholder = holder.Picture("Icon", null, order: Order + 1),
            boxCollider2D = bubble.Add(new BoxCollider2D { Size = new(0.66f, 0.54f), Offset = new(0.19f, 0.54f) }),
            displayTime = 4,
            usePosYBoneDetection = followsHead,
            customSizeZoom = zoom,
            cloud = picture.Owner,
            tail = [.. tail.Select(dot => dot.Owner), longTail.Owner],
            dotsOfShortTail = tail.Length,
            tailMeetsCloud = new(0.095f, 0.26f),
        });
        bubble.Add(new Collideable { touchable = thought });

        // It swells from nothing, so that its pictures are first drawn shrunk.
        Art.PrepareShrunk([cloud, .. tail.Select(dot => dot.sprite!), .. thought.icons, .. thought.communicateIcons]);
        return thought;
    }

    /// <summary>The invitation to a game of hand signs.</summary>
    public static GirlsTryPlayGameBubble GameInvitation(this SceneObject girl)
    {
        // Well in front, so that a tap reaches it rather than whoever walks past.
        var bubble = girl.Child("GameBubble", y: 2.95f, z: -3);
        var picture = bubble.Picture(ObjectNames.HandSigns, Art.Sprite("characters/bubbles/game"), order: Order + 2);
        var invitation = bubble.Add(new GirlsTryPlayGameBubble
        {
            renderersParent = picture.Owner,
            bubbleCollider = bubble.Add(new CircleCollider2D { Radius = 1.05f, Offset = new(0, 0.95f) }),
            scaleAnimationTime = 0.4f,
            scaleAnimationOffset = 0.1f,
            playClickSound = true,
        });
        bubble.Add(new Collideable { touchable = invitation });
        return invitation;
    }
}
