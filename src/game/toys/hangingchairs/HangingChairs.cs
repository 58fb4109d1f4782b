/// <summary>Two chairs on ropes. Their girls talk when neither is busy with her cup.</summary>
public sealed class HangingChairs : SitAndTalkToy
{
    /// <summary>
    /// The cast throws during the walk if a seat is of another type.
    /// </summary>
    private IEnumerable<HangingChairSeat> Chairs => seats.Cast<HangingChairSeat>();

    protected override void OnEnable()
    {
        base.OnEnable();
        toyAnimalDialog = new HangingChairsGirlsDialog { sitDialog = true };
    }

    protected override bool ConversationStartCheck() =>
        base.ConversationStartCheck() && Chairs.All(chair => chair.IsPreparedForAction());

    protected override void StartDialog()
    {
        // Done before the talk begins, so that neither a tap nor the tea timer starts anything on
        // a girl who is talking.
        foreach (var chair in Chairs)
        {
            chair.SetInDialogState();
        }

        base.StartDialog();
    }

    protected override void DialogEnded()
    {
        base.DialogEnded();
        // An empty chair has no talk to come back from, and its ActionCompleted would only log an
        // error.
        foreach (var chair in Chairs.Where(chair => !chair.IsEmpty()))
        {
            chair.DialogEnded();
        }
    }
}
