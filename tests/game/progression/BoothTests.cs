/*
 * Checks the booths that film a girl into a texture, and the popups and pools that borrow them.
 * The Booth helper spawns a booth directly, while Popup goes through a picture whose component
 * borrows one from UnlimitedPopupGirls. Saved data and the booth templates are set up in the
 * constructor, before either helper spawns anything. Several tests compare object identity, since
 * sharing a skin or a texture is the point in some places and an error in others.
 */
using Moonvale.Content;
using Vexaloom;
using static GirlTypes;

namespace Moonvale.Tests;

public sealed class BoothTests : BareRoomTest
{
    public BoothTests()
    {
        SavedData.Init();
        Booths.Register();
    }

    [GameFact]
    public void A_booth_shows_its_girl_on_a_clear_texture()
    {
        var texture = Booth(FlowerGirl).Data.Texture;
        // The white background makes transparency measurable: the girl must change the pixel near
        // the middle, while the one near the top must stay pure white.
        Eye.background = Color.White;
        Canvas.GirlPicture("Girl", UiCanvas.Height).Texture = texture;
        Step();

        using var picture = Display.Capture(640, 360);
        Assert.Equal((new Vector2(520, 800), "FlowerGirl"), (texture.Size, texture.Name));
        Assert.NotEqual(Color.White.ToSkia(), picture.GetPixel(320, 230));
        Assert.Equal(Color.White.ToSkia(), picture.GetPixel(215, 10));
    }

    [GameTheory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_selected_girl_greets_unless_she_is_unselected_first(bool unselect, int greetings)
    {
        var booth = Booth(IceGirl);
        booth.PlaySelected();
        // The greeting is counted 1.2 seconds after selection. Unselecting at 0.8 seconds must
        // leave no greeting by then.
        Run(0.8f);
        if (unselect)
        {
            booth.PlayUnselected();
        }

        Run(0.4f);
        Assert.Equal(greetings, World.All<AudioSource>().Count(
            source => source.Clip?.Name.StartsWith(nameof(Sounds.CharacterSelectionGreet)) == true));
    }

    [GameFact]
    public void The_helmet_goes_on_the_booths_girl_only()
    {
        // Both booths show the same girl, so a helmet added to a skin they share would raise the
        // entry count of the plain one as well.
        var (plain, helmeted) = (Booth(FoxGirl), Booth(FoxGirl));
        var before = SkinOf(plain).Entries.Count;
        // The flag comes before SetSkin because Init has already dressed the girl without it; the
        // second call puts the helmet on.
        helmeted.useHalmets = true;
        helmeted.SetSkin(FoxGirl);

        Assert.Equal(before, SkinOf(plain).Entries.Count);
        Assert.Superset(
            GirlRig.Data.GetSkin(GirlRig.HelmetSkin).Entries.ToHashSet(), SkinOf(helmeted).Entries.ToHashSet());
    }

    [GameFact]
    public void Popup_girls_take_their_poses_while_switched_off()
    {
        var girls = SceneLoader.Active.AddPopupGirls();
        // Init and PlayWatchAd run before the owner is switched on, so the poses must be kept or
        // set without an active object. The faces are read from track 1.
        girls.Init(PandaGirl);
        girls.PlayWatchAd();
        girls.Owner.SetActive(true);
        Run(1);

        var faces = World.All<Puppet>().Select(girl => girl.Player.Current(1)!.Clip);
        Assert.Equal([GirlAnimations.Data.Sad.RefAni, GirlAnimations.Data.Happy3.RefAni], faces);
        Assert.NotSame(girls.Girl1, girls.Girl2);
    }

    [GameFact]
    public void The_pool_lends_each_open_popup_a_booth_and_reuses_those_given_back()
    {
        var (first, second) = (Popup(IceGirl, 200), Popup(IceGirl, 200));
        Assert.NotSame(first.Texture, second.Texture);

        // Hiding a picture gives its booth back. The next popup of the same size gets that booth
        // and its texture, even for another girl.
        first.Inactive();
        var third = Popup(FoxGirl, 200);
        Assert.Same(first.Texture, third.Texture);
        // The reused booth must wear the new girl's skin, and it is the very object a plain booth
        // of that girl uses.
        Assert.Same(SkinOf(Booth(FoxGirl)), SkinOf(UnlimitedPopupGirls.Instance.Owner.GetInChildren<CharCamBooth>()));

        third.Inactive();
        // A larger request must not receive the 200-wide texture that was just given back.
        var larger = Popup(FoxGirl, 400);
        Assert.Equal(400, larger.Texture!.Width);

        larger.Inactive();
        var booths = UnlimitedPopupGirls.Instance.Owner.Children;
        // Four popups were served by two booths, placed 5 apart. The first is switched off after
        // its last return; the second still belongs to the popup left open.
        Assert.Equal([(0, false), (5f, true)], booths.Select(booth => (booth.LocalPosition.X, booth.ActiveSelf)));
    }

    [GameFact]
    public void Objects_take_the_first_free_position_and_stay_put_when_there_is_none()
    {
        var places = new ObjectsPositionsController { objectsPositions = [Place(1), Place(2)] };
        SceneObject[] things = [World.Create("A"), World.Create("B"), World.Create("C"), World.Create("D")];
        // A and B take places 1 and 2, and C finds none and stays at 0. Freeing A's place does not
        // move A, so D ends at 1 beside it.
        Array.ForEach(things[..3], places.SetObjectToEmptyPosition);
        places.FreeObjectsPosition(things[0]);
        places.SetObjectToEmptyPosition(things[3]);

        Assert.Equal([1f, 2, 0, 1], things.Select(thing => thing.Position.X));

        static ObjectPosition Place(float x) => new() { positionTransform = World.Create("Place").At(x) };
    }

    private static Skin SkinOf(CharCamBooth booth) => booth.GirlSkeletonAnimation.Skeleton.Skin!;

    private static CharCamBooth Booth(GirlTypes girl)
    {
        var booth = World.Spawn(Booths.Plain, new Vector3(0, -100, 0)).Get<CharCamBooth>();
        booth.Init(girl);
        return booth;
    }

    /// <summary>
    /// The component is added last with its values already set, and the texture can be read as soon
    /// as this returns.
    /// </summary>
    private UiRawImage Popup(GirlTypes girl, int size)
    {
        var image = Canvas.GirlPicture("Girl");
        return image.With(new AddGirlAnimationToPopup
        {
            girlToAdd = girl,
            rawImage = image,
            textureWidth = size,
            textureHeight = size,
        });
    }
}
