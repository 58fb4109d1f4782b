/// <summary>Something that is to be drawn between the parts of a girl, also while she is see-through.</summary>
public readonly record struct ObjectToAddBetweenGirlsSlots(SceneObject objTransform, bool updateScaleAccordingToGirl);
