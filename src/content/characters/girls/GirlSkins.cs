namespace Moonvale.Content;

/// <summary>Fills the girls' skins from their drawings: what all share, the helmet, and three skins for each.</summary>
internal static class GirlSkins
{
    private static readonly string[] Sides = ["near", "far"];

    private static readonly string[] BodyPieces =
    [
        "hair back", "hair far", "hair near", "hair front", "hair top", "crown", "hair clip",
        "ear far", "ear near", "head", "body", "tail",
    ];

    private static readonly string[] LimbPieces = ["arm", "forearm", "thigh", "shin", "foot"];
    private static readonly string[] TrunkWear = ["cape", "hips", "top", "skirt", "collar"];
    private static readonly string[] LimbWear = ["sleeve", "cuff", "thigh wear", "shin wear", "sock", "shoe"];

    private static readonly string[] UnderHelmet =
        ["hair back", "hair far", "hair near", "hair top", "crown", "hair clip", "ear far", "ear near"];

    private static readonly string[] FaceSlots =
        [GirlSlot.Eyes, GirlSlot.Brows, GirlSlot.Mouth, GirlSlot.Tongue, GirlSlot.Cheeks, GirlSlot.Mood];

    // The parts of the shared face that every girl shows, copied onto her own pages so that her face is not a batch
    // of its own. Tongue, cheeks and tears come rarely, and stay on the shared face alone.
    private static readonly string[] FaceOnHerPages = [GirlSlot.Eyes, GirlSlot.Brows, GirlSlot.Mouth];

    private static readonly string[] LoneProps =
        [GirlSlot.Shadow, GirlSlot.HoverBoard, GirlSlot.BoostFlame, GirlSlot.ShieldBubble];

    private static readonly string[] RideProps = [GirlSlot.HoverBoard, GirlSlot.BoostFlame, GirlSlot.ShieldBubble];

    private static readonly string[] Meals = [GirlProp.Meal, GirlProp.BittenMeal, GirlProp.MilkBottle];

    private static readonly string[] HeldProps =
    [
        GirlProp.TeaCup, GirlProp.EmptyCup, GirlProp.Drumstick, GirlProp.PingPongShield, GirlProp.VacuumGun,
        GirlProp.Microphone,
    ];

    public static RigBuilder WithGirlSkins(this RigBuilder rig)
    {
        rig.Skin(Rig.DefaultSkinName, PutSharedFace).Skin(Rig.DefaultSkinName, PutProps);
        rig.Skin(GirlRig.HelmetSkin, PutHelmet);
        rig.Skin(GirlRig.RideSkin, PutRide);
        foreach (var type in GirlArt.Cast)
        {
            var (file, page) = (GirlArt.FileOf(type), type.ToString());
            rig.Skin($"{type}/{type}", skin => PutPlain(skin, file), page);
            rig.Skin($"{type}/{type}Mask", skin => skin.Put("mask", Art.Sprite(file, "mask")), page);
            rig.Skin($"{type}/{type}Costume", skin => PutCostume(skin, file), page);
        }

        return rig;
    }

    private static void PutSharedFace(SkinBuilder skin)
    {
        foreach (var slot in FaceSlots)
        {
            PutChoices(skin, slot, GirlArt.Face, $"{slot}_");
        }
    }

    private static void PutProps(SkinBuilder skin)
    {
        foreach (var prop in LoneProps)
        {
            skin.Put(prop, Piece(GirlArt.Props, prop));
        }

        skin.Put(GirlSlot.BoostFlame, Piece(GirlArt.Props, GirlProp.BoostFlicker), GirlProp.BoostFlicker);

        foreach (var meal in Meals)
        {
            skin.Put(GirlSlot.Meal, Piece(GirlArt.Props, meal), meal);
        }

        foreach (var (slot, prop) in OnBothSides(HeldProps, _ => "prop"))
        {
            skin.Put(slot, Piece(GirlArt.Props, prop), prop);
        }

        PutChoices(skin, GirlSlot.HandSign, GirlArt.Props, "sign_");
        skin.Put(GirlSlot.FoodTemplate, null);
    }

    // The ride's kit on its own, the same pieces that the default skin carries: a skin to lay over another.
    private static void PutRide(SkinBuilder skin)
    {
        foreach (var prop in RideProps)
        {
            skin.Put(prop, Piece(GirlArt.Props, prop));
        }

        skin.Put(GirlSlot.BoostFlame, Piece(GirlArt.Props, GirlProp.BoostFlicker), GirlProp.BoostFlicker);
    }

    private static void PutHelmet(SkinBuilder skin)
    {
        skin.From(GirlArt.Helmet);
        foreach (var slot in UnderHelmet)
        {
            skin.Put(slot, null);
        }
    }

    private static void PutPlain(SkinBuilder skin, string file)
    {
        foreach (var (slot, piece) in Places([.. BodyPieces, .. TrunkWear], [.. LimbPieces, .. LimbWear]))
        {
            if (Piece(file, piece) is { } sprite)
            {
                skin.Put(slot, sprite);
            }
        }

        foreach (var slot in FaceOnHerPages)
        {
            PutFaceOnHerPages(skin, slot, file);
        }

        // Her shadow too, so that it draws in one batch with her; it keeps its place, first of her slots.
        skin.Put(GirlSlot.Shadow, Art.Borrowed(GirlArt.Props, GirlSlot.Shadow, file));

        PutChoices(skin, GirlSlot.Eyes, file, "eyes_");
        PutChoices(skin, GirlSlot.HandNear, file, "hand_");
        PutChoices(skin, GirlSlot.HandFar, file, "hand_");
    }

    // What the costume lacks becomes a blank, or her everyday clothes would show through.
    private static void PutCostume(SkinBuilder skin, string file)
    {
        foreach (var (slot, piece) in Places(TrunkWear, LimbWear))
        {
            skin.Put(slot, Piece(file, $"costume {piece}"), ownName: $"costume {slot}");
        }

        PutChoices(skin, GirlSlot.HandNear, file, "costume_hand_");
        PutChoices(skin, GirlSlot.HandFar, file, "costume_hand_");
    }

    // Her own eyes come from her file; those she lacks, such as closed ones for a blink, from the shared face.
    private static void PutFaceOnHerPages(SkinBuilder skin, string slot, string file)
    {
        var prefix = $"{slot}_";
        foreach (var group in Art.Groups(GirlArt.Face))
        {
            if (group.StartsWith(prefix, StringComparison.Ordinal) && !Art.Has(file, group))
            {
                skin.Put(slot, Art.Borrowed(GirlArt.Face, group, file), group[prefix.Length..], ownName: group);
            }
        }
    }

    /// <summary>Gives a slot every group whose name has a prefix, under the rest of that name.</summary>
    private static void PutChoices(SkinBuilder skin, string slot, string file, string prefix)
    {
        foreach (var group in Art.Groups(file).Where(group => group.StartsWith(prefix, StringComparison.Ordinal)))
        {
            skin.Put(slot, Art.Sprite(file, group), group[prefix.Length..], ownName: group);
        }
    }

    private static IEnumerable<(string Slot, string Piece)> Places(string[] single, string[] paired) =>
        single.Select(piece => (piece, piece)).Concat(OnBothSides(paired, piece => piece));

    private static IEnumerable<(string Slot, string Piece)> OnBothSides(string[] pieces, Func<string, string> slotOf) =>
        pieces.SelectMany(piece => Sides.Select(side => ($"{slotOf(piece)} {side}", piece)));

    private static Sprite? Piece(string file, string name)
    {
        var group = name.Replace(' ', '_');
        return Art.Has(file, group) ? Art.Sprite(file, group) : null;
    }
}
