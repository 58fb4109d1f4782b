/// <summary>The sofa. A touch beside somebody counts as a touch on her, so a swipe need not be well aimed.</summary>
public sealed class Sofa : SitAndTalkToy
{
    public override void OnTouch(VexaTouch touch)
    {
        if (GetClosestSeat(touch) is not { State: ToyState.Equipped } seat)
        {
            return;
        }

        if (seat.AnimalEquiped)
        {
            seat.ToyForAnimal?.Animal?.Touch = touch;
        }
        else
        {
            seat.Girl?.touch = touch;
        }
    }
}
