using System.Diagnostics.CodeAnalysis;

/// <summary>Composes each girl's skins, keeps them for the run, and puts them on skeletons.</summary>
/// <remarks>
/// Her default skin is always the hero. Her customization skin starts as the same, and takes her clothes. Clothes that
/// arrive before it exists wait in a pending skin. Everybody who shows one girl wears the very same skin object.
/// </remarks>
public sealed class AnimalSkinsManager
{
    private static AnimalSkinsManager? inst;

    private readonly Dictionary<GirlTypes, Skin> animalSkinsCache = [];
    private readonly Dictionary<GirlTypes, Skin> animalCustomSkinsCache = [];
    private readonly Dictionary<GirlTypes, Skin> animalPendingAttachmentSkins = [];
    private readonly GirlCostumeSkinController costumeSkinController = new();
    private Rig? data;

    private AnimalSkinsManager()
    {
    }

    public static AnimalSkinsManager instance => inst ??= new AnimalSkinsManager();

    public Rig skeletonData => data ?? throw new InvalidOperationException("The girls' rig is not known yet.");

    public static string GetSkinName(GirlTypes type) => $"{type}/{type}";

    public void TrySetDataAsset(Rig asset) => data ??= asset;

    public void CheckAndUpdateAssetData(Puppet skeleton)
    {
        TrySetDataAsset(skeleton.Rig);
        if (skeleton.Rig != data)
        {
            skeleton.Rebuild(data);
        }
    }

    /// <summary>Shows her in mask and costume, whatever she wears at home.</summary>
    public Skin SetSkin(GirlTypes type, Puppet skeleton)
    {
        CheckAndUpdateAssetData(skeleton);
        var isNew = CacheDefaultSkin(type);
        PutOn(skeleton, animalSkinsCache[type], loadPages: isNew);
        return animalSkinsCache[type];
    }

    /// <summary>Shows her as the child has dressed her.</summary>
    public void SetCustomizationSkin(GirlTypes type, Puppet skeleton)
    {
        CheckAndUpdateAssetData(skeleton);
        if (TryGetCustomSkin(type, out var custom))
        {
            PutOn(skeleton, custom, loadPages: false);
        }
        else
        {
            CreateAndAddCustomSkin(type, skeleton);
        }

        AddOrRemoveGirlsCostume(type);
    }

    /// <summary>Shows her with neither costume nor clothes. She must have worn another of her skins before.</summary>
    public void SetNoCostumeSkin(GirlTypes type, Puppet skeleton)
    {
        CheckAndUpdateAssetData(skeleton);
        PutOn(skeleton, CreateNoCostumeSkin(type), loadPages: false);
        skeleton.Skeleton.Apply();
    }

    public Skin CreateDefaultSkin(GirlTypes type)
    {
        var skin = CopyOf(GetSkinName(type), suffix: "");
        skin.AddAll(CreateMaskSkin(type));
        skin.AddAll(CreateCostumeSkin(type));
        return skin;
    }

    public Skin CreateNoCostumeSkin(GirlTypes type) =>
        skeletonData.GetSkin(GetSkinName(type)).Copy($"{type}_no_costume");

    public Skin CreateMaskSkin(GirlTypes type) => CopyOf($"{GetSkinName(type)}Mask", "_temp");

    public Skin CreateCostumeSkin(GirlTypes type) => CopyOf($"{GetSkinName(type)}Costume", "_temp");

    public void SetAttachmentsToCustomizationSkin(GirlTypes type, Skin attachments)
    {
        if (GetGirlCustomSkin(type) is { } skin)
        {
            skin.AddAll(attachments);
        }
        else
        {
            animalPendingAttachmentSkins[type] = attachments.Copy($"{type}_temp");
        }

        AddOrRemoveGirlsCostume(type);
    }

    public bool TryGetCustomSkin(GirlTypes type, [NotNullWhen(true)] out Skin? skin) =>
        animalCustomSkinsCache.TryGetValue(type, out skin);

    /// <summary>Her customization skin or, until she has one, her pending skin.</summary>
    public Skin? GetGirlCustomSkin(GirlTypes type) =>
        animalCustomSkinsCache.GetValueOrDefault(type) ?? animalPendingAttachmentSkins.GetValueOrDefault(type);

    public bool GirlContainsCostume(GirlTypes type) => costumeSkinController.ContainsCostume(type);

    public void AddOrRemoveGirlsCostume(GirlTypes type) => costumeSkinController.AddOrRemoveGirlsCostume(type);

    /// <summary>Forgets her composed skins. Her page stays loaded.</summary>
    public void TryUnloadSkin(GirlTypes type, bool removeDefault)
    {
        if (animalCustomSkinsCache.Remove(type) || removeDefault)
        {
            animalPendingAttachmentSkins.Remove(type);
        }

        if (removeDefault)
        {
            animalSkinsCache.Remove(type);
        }
    }

    public void TryUnloadSkins(IEnumerable<GirlTypes> typesToKeep)
    {
        foreach (var type in animalSkinsCache.Keys.Except(typesToKeep).ToList())
        {
            TryUnloadSkin(type, removeDefault: true);
        }
    }

    private static void PutOn(Puppet skeleton, Skin skin, bool loadPages)
    {
        if (loadPages)
        {
            LazySkinAtlas.LoadSkin(skeleton, skin);
        }
        else
        {
            skeleton.Skeleton.Skin = skin;
            skeleton.Skeleton.ResetSlots();
        }
    }

    private void CreateAndAddCustomSkin(GirlTypes type, Puppet skeleton)
    {
        var isNew = CacheDefaultSkin(type);
        var custom = animalCustomSkinsCache[type] = CreateDefaultSkin(type);
        if (animalPendingAttachmentSkins.Remove(type, out var pending))
        {
            custom.AddAll(pending);
        }

        PutOn(skeleton, custom, loadPages: isNew);
    }

    /// <summary>False if she had one already.</summary>
    private bool CacheDefaultSkin(GirlTypes type) =>
        !animalSkinsCache.ContainsKey(type) && animalSkinsCache.TryAdd(type, CreateDefaultSkin(type));

    private Skin CopyOf(string skinName, string suffix) => skeletonData.GetSkin(skinName).Copy(skinName + suffix);
}
