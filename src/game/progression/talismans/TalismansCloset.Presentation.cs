namespace Moonvale.Talismans;

// The show of the talismans won since the last visit, once, as the room opens.
public sealed partial class TalismansCloset
{
    private void TryShowNewTalismansAnimation(TalismanPosition place, TalismanData data)
    {
        if (!data.GetShowTalismanInCloset())
        {
            return;
        }

        if (!showNewTalismansAnimWorking)
        {
            showNewTalismansAnimWorking = true;
            newTalismansPositions = [];
            StartRoutine(ShowNewTalismans());
        }

        newTalismansPositions.Add(place);
        data.SetShowTalismanInCloset(false);
    }

    // When another greeting of this room load has the turn, this one is dropped, and so are later new talismans.
    private IEnumerator<Wait> ShowNewTalismans()
    {
        yield return Wait.Seconds(PresentationFirstWait);
        var room = Room;
        if (room.roomStartEventWorking)
        {
            yield break;
        }

        room.roomStartEventWorking = presentationPlaying = true;
        InputManager.instance.Enabled = false;
        room.CameraMovement.Enabled = false;
        room.CameraMovement.ClearTouch();
        room.CameraMovement.MoveToPosition(CameraPresentationX);
        yield return Wait.Seconds(PresentationZoomWait);
        ZoomIn();
        zoomOutDetectionAllowed = false;
        yield return Wait.Seconds(PresentationParticlesWait);
        newTalismansPositions.ForEach(place => place.Talisman.ShowNewTalismanParticles());
        yield return Wait.Seconds(PresentationParticlesTime);
        newTalismansPositions.ForEach(place => place.Talisman.StopNewTalismanParticles());
        showNewTalismansAnimWorking = false;
        InputManager.instance.Enabled = true;

        // A tap on a missing talisman during the show leaves its invitation up, which gives the zoom back itself.
        zoomOutDetectionAllowed = !runnerPopupOpen;
        presentationPlaying = false;
    }
}
