/// <summary>A tab.</summary>
public sealed class ClothTypeButton : ClothPanelCell
{
    public required UiImage buttonImage;
    public Action<IReadOnlyList<ClothType>>? OnButtonClick;

    public IReadOnlyList<ClothType> Types { get; private set; } = [];

    public void SetData(ClothTypeButtonData data)
    {
        button.Owner.Name = $"{data.name}Tab";
        buttonImage.Sprite = data.buttonSprite;
        // Keeps the very list from the tab's data, because OnClothTypeClick compares lists by
        // reference to spot a tap on the open tab.
        Types = data.types;
    }

    protected override void Click()
    {
        SoundController.instance.PlaySound(Sounds.DressUpClick);
        OnButtonClick?.Invoke(Types);
    }
}
