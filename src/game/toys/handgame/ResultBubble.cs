/// <summary>The bubble over a girl's head that shows the sign she threw.</summary>
public readonly record struct ResultBubble(SceneObject bubbleTransform, SpriteRenderer signRenderer);
