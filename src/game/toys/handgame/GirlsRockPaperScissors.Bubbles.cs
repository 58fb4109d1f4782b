// What hangs over the two girls: first the three buttons, then the signs that they threw.
public sealed partial class GirlsRockPaperScissors
{
    private const float ChoiceDisplayTime = 1;
    private const float Girl2BubbleOffset = 0.5f;

    // Before everybody in the room, so that no passer-by takes a tap meant for a button.
    private const float ButtonsDepth = -8;

    public void SetChoiceButtonsOnScreen(bool onScreen)
    {
        choiceButtonsBg.SetActive(onScreen);
        Array.ForEach(choiceButtons, button => button.Owner.SetActive(onScreen));
    }

    public void SetResultsBubblesActive(bool active)
    {
        girl1ResultBubble.bubbleTransform.SetActive(active);
        girl2ResultBubble.bubbleTransform.SetActive(active);
    }

    public Sprite? GetGirlChoiceImage(ChoiceType choice) =>
        choiceImages.Where(each => each.choiceType == choice).Select(each => each.image).FirstOrDefault();

    private void HangButtonsInView()
    {
        var view = RoomBase.instance.GameCamera.View;
        var reach = choiceButtonsHalfWidth * Owner.Scale.X;
        var between = (girl1.Owner.Position.X + girl2.Owner.Position.X) / 2;
        var x = Maths.Clamp(between, view.Min.X + reach, view.Max.X - reach);
        choiceButtonsBg.Position = new Vector3(x, choiceButtonsBg.Position.Y, ButtonsDepth);
    }

    private void StartChoiceDisplay(ChoiceType choice)
    {
        Array.Find(choiceButtons, button => button.Type == choice)?.SetGreenCheckMarkActive(true);
        choiceDisplay = Tween.After(Owner, ChoiceDisplayTime, () =>
        {
            SetChoiceButtonsOnScreen(false);
            ShowResultsBubble();
        }).Id;
    }

    private void ShowResultsBubble()
    {
        girl1ResultBubble.signRenderer.sprite = GetGirlChoiceImage(girl1Choice);
        girl2ResultBubble.signRenderer.sprite = GetGirlChoiceImage(girl2Choice);
        var offset = girl2Direction == Direction.Left ? -Girl2BubbleOffset : Girl2BubbleOffset;
        var bubble = girl2ResultBubble.bubbleTransform;
        bubble.Position = bubble.Position.WithX(girl2.Owner.Position.X + offset);
        SetResultsBubblesActive(true);
    }

    // Left running, the display would bring up bubbles that no game is there to hide.
    private void HideEverything()
    {
        Tween.Cancel(ref choiceDisplay);
        SetChoiceButtonsOnScreen(false);
        SetResultsBubblesActive(false);
    }
}
