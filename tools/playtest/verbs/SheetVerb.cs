/*
 * Starts the engine on a scratch folder and fills one contact sheet with sprites, a template, a
 * rig's skins or its clips. Run splits its first argument at the colon into the kind and a name;
 * for all but sprites, Member finds that name in the content by reflection. Each kind has a method
 * that puts objects in the world, shoots them and returns the sheet, which Run saves and disposes
 * of. Skins and Clips share one puppet, which Dress and Pose change between pictures.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Moonvale.Content;

namespace Moonvale.Playtest;

/// <summary>The "sheet" verb: picks what goes on a <see cref="ContactSheet"/>.</summary>
internal static class SheetVerb
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(string what, string png, Arguments options)
    {
        // Called only for its check, so that a wrong folder fails before the engine starts and
        // anything is drawn.
        OutputFile.Checked(png);
        using var scratch = new ScratchFolder();
        // This has to precede the sheet, whose cells take their shape from the screen. Only a
        // template gets the usual width; the rest get a screen as wide as it is high. The fixed
        // random seed keeps chance from changing a sheet between runs.
        Engine.Start(new Ports
        {
            Folders = Folders.Under(scratch.Path),
            ScreenWidth = what.StartsWith("template:", StringComparison.Ordinal) ? Screen.UsualWidth : Screen.Height,
            Random = new Random(1),
            LogWriter = entry => Console.Error.WriteLine(entry),
        });
        GameContent.Register();

        var only = new Regex(options.Text("only") ?? "", RegexOptions.IgnoreCase);
        // For clips, the member may be a rig or one of its clips; a clip merely leads to its rig,
        // all of whose clips are then considered.
        using var sheet = what.Split(':') switch
        {
            ["sprites", var path] => Sprites(path, only, options.Number("cell", 240)),
            ["template", var member] => Template(member, options.Number("cell", 900)),
            ["skins", var member] => Skins((Rig)Member(member), only, options.Number("cell", 300)),
            ["clips", var member] => Clips((Member(member) as Clip)?.Rig ?? (Rig)Member(member), only, options),
            _ => throw new PlayException($"\"{what}\" is nothing that a sheet can show."),
        };
        sheet.Save(png);
    }

    private static ContactSheet Sprites(string path, Regex only, int cell)
    {
        // The path is tried as an art file, whose groups each give a sprite, and then as a folder,
        // where each file gives one.
        var sprites = Art.Has(path) ? Art.Groups(path).Select(group => Art.Sprite(path, group))
            : Directory.Exists(Path.Combine(Art.Folder, path)) ? FilesBelow(path).Select(file => Art.Sprite(file))
            : throw new PlayException($"There is no art file or folder \"{path}\".");
        var sheet = new ContactSheet(cell);
        foreach (var sprite in sprites.Where(sprite => only.IsMatch(sprite.Name)))
        {
            var stand = World.Create(sprite.Name);
            stand.Add(new SpriteRenderer { sprite = sprite });
            sheet.Shoot(sprite.Name, ContactSheet.Extent(stand));
            // Every sprite stands at the same spot, so it must be gone before the next is shot.
            stand.DestroyNow();
        }

        return sheet;
    }

    // A folder of folders, such as the clothes, is shown whole.
    private static IEnumerable<string> FilesBelow(string folder) => Art.FilesIn(folder).Concat(
        Directory.EnumerateDirectories(Path.Combine(Art.Folder, folder)).Order(StringComparer.Ordinal)
            .SelectMany(below => FilesBelow($"{folder.TrimEnd('/')}/{Path.GetFileName(below)}")));

    // The game's own components would ask for a room, so only what the platform draws is kept.
    private static ContactSheet Template(string member, int cell)
    {
        // A template is a delegate and is called to build its object; any other member must
        // already be, or have returned, a SceneObject.
        var built = Member(member) switch { Template template => template(), var thing => (SceneObject)thing };
        built.AllInChildren<Component>(includeInactive: true)
            .FindAll(component => component.GetType().Assembly != typeof(Component).Assembly)
            .ForEach(component => component.DestroyNow());
        // Interface parts that bring no canvas of their own are placed under a new one; everything
        // else goes straight into the world.
        var needsCanvas = built.Find<UiRect>() is not null && built.Find<UiCanvas>() is null;
        World.Place(built, needsCanvas ? World.Place(Ui.Canvas("Canvas").Owner) : null).SetActive(true);
        Engine.Step(GameDriver.FrameTime);

        var sheet = new ContactSheet(cell);
        sheet.Shoot(member, ContactSheet.Extent(built));
        return sheet;
    }

    // Skins named after another ("Fox", "FoxMask") are layers of it, and are shown on it. A skin of blanks only, as
    // the clothes' templates, is filled in the game and would show the default skin bare: it is named, not shown.
    private static ContactSheet Skins(Rig rig, Regex only, int cell)
    {
        var names = rig.SkinNames.Where(name => only.IsMatch(name) && !IsBlank(rig.GetSkin(name))).ToList();
        var blanks = rig.SkinNames.Where(name => only.IsMatch(name) && IsBlank(rig.GetSkin(name))).ToList();
        if (blanks.Count > 0)
        {
            Console.WriteLine($"Not shown, as they hold only blanks: {string.Join(", ", blanks)}.");
        }

        // Keeps the skins that are no layer of another, and gives each alone and then with all its
        // layers: "Fox" and "FoxMask" become "Fox" and "Fox+FoxMask". A skin counts as its own
        // layer, so one without others gives the same name twice, and Distinct drops the second.
        var outfits = names.Where(name => !names.Any(other => other != name && IsLayerOf(name, other)))
            .SelectMany(name => new[] { name, string.Join('+', names.Where(layer => IsLayerOf(layer, name))) })
            .Distinct()
            .ToList();

        var puppet = World.Create(rig.Name).AddSkeleton(rig);
        // One view holds all the outfits, so they are shown at the same scale and place. The
        // sequence must stay lazy: Dress changes the one puppet, and each extent has to be
        // measured before the next outfit goes on.
        var view = ViewOfAll(outfits.Select(outfit => Dress(puppet, outfit).Owner));
        var sheet = new ContactSheet(cell);
        foreach (var outfit in outfits)
        {
            Dress(puppet, outfit);
            // The label is the last layer without its folders: "girls/Fox+girls/FoxMask" gives
            // "FoxMask".
            sheet.Shoot(outfit.Split('+')[^1].Split('/')[^1], view);
        }

        return sheet;
    }

    private static ContactSheet Clips(Rig rig, Regex only, Arguments options)
    {
        // This must come before rig.Clips is read, or clips of classes not yet used would be
        // missing: reading a static field runs its class's initializer.
        AddAllClips();
        var frames = options.Number("frames", 8);
        // As many columns as frames, so that each clip fills one row.
        var sheet = new ContactSheet(options.Number("cell", 200), columns: frames);
        var puppet = Dress(World.Create(rig.Name).AddSkeleton(rig), options.Text("skin") ?? Rig.DefaultSkinName);
        foreach (var clip in rig.Clips.Where(clip => only.IsMatch(clip.Name)))
        {
            // Spread evenly with both ends included: 8 frames of a 1.4 s clip fall at 0, 0.2 and
            // so on to 1.4. For a single frame the divisor is raised from 0 to 1, which leaves
            // just the start.
            var times = Enumerable.Range(0, frames).Select(i => clip.Duration * i / Math.Max(frames - 1, 1)).ToList();
            // The view covers all the clip's poses, so that movement shows from cell to cell; each
            // is measured as it is struck, as in Skins.
            var view = ViewOfAll(times.Select(time => Pose(puppet, clip, time)));
            foreach (var time in times)
            {
                Pose(puppet, clip, time);
                sheet.Shoot(time == 0 ? clip.Name : $"{time:0.00} s", view);
            }
        }

        return sheet;
    }

    // A rig learns of a clip only when the class that holds the clip is first used.
    private static void AddAllClips() => typeof(GameContent).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => field.GetValueType() == typeof(Clip) || field.GetValueType() == typeof(ClipPair))
        .ToList()
        .ForEach(field => field.GetValue(null));

    /// <summary>
    /// Looks through an array to its elements, so that a field of type Clip[] counts as one of
    /// Clip.
    /// </summary>
    private static Type GetValueType(this FieldInfo field) => field.FieldType.GetElementType() ?? field.FieldType;

    /// <summary>
    /// The count is needed because All is true of an empty list, and a skin without entries is not
    /// a blank.
    /// </summary>
    private static bool IsBlank(Skin skin) =>
        skin.Entries.Count > 0 && skin.Entries.All(entry => entry.Attachment.Region is null);

    /// <summary>
    /// A name is a layer of itself too, which Skins relies on when it joins the outfits.
    /// </summary>
    private static bool IsLayerOf(string layer, string skin) => layer.StartsWith(skin, StringComparison.Ordinal);

    private static Rect ViewOfAll(IEnumerable<SceneObject> looks) =>
        looks.Select(ContactSheet.Extent).Aggregate((a, b) => a.Union(b));

    /// <summary>
    /// Puts on a skin merged from the layers between the plus signs, in their order, and returns
    /// the same puppet. The names may come from the user's "skin" option, hence the check before
    /// each is fetched.
    /// </summary>
    private static Puppet Dress(Puppet puppet, string outfit)
    {
        var skin = new Skin(outfit);
        foreach (var layer in outfit.Split('+'))
        {
            if (!puppet.Rig.SkinNames.Contains(layer))
            {
                throw new PlayException($"The rig \"{puppet.Rig.Name}\" has no skin \"{layer}\".");
            }

            skin.AddAll(puppet.Rig.GetSkin(layer));
        }

        LazySkinAtlas.LoadSkin(puppet, skin);
        puppet.Skeleton.ResetSlots();
        return puppet;
    }

    /// <summary>
    /// Sets the puppet to one moment of a clip. Clearing the player and mixing for no time keep the
    /// previous pose from blending in, so the result depends on the clip and the time alone.
    /// </summary>
    private static SceneObject Pose(Puppet puppet, Clip clip, float time)
    {
        puppet.Player.ClearAll();
        puppet.Player.Play(0, clip).MixDuration = 0;
        puppet.Advance(time);
        return puppet.Owner;
    }

    /// <summary>The value of a static field, property or plain method of the content.</summary>
    private static object Member(string path)
    {
        // The first part is the class's name without its namespace, the last the member's.
        var names = path.Split('.');
        var type = typeof(GameContent).Assembly.GetTypes().FirstOrDefault(each => each.Name == names[0]);
        // An unknown class gives null and so ends in the same error as an unknown member.
        // Type.Missing stands for each parameter's default, so a method can be named only if all
        // its parameters are optional.
        return type?.GetMember(names[^1], Statics).FirstOrDefault() switch
        {
            FieldInfo field => field.GetValue(null)!,
            PropertyInfo property => property.GetValue(null)!,
            MethodInfo method => method.Invoke(null, [.. method.GetParameters().Select(_ => Type.Missing)])!,
            _ => throw new PlayException($"The content has no static member {path}."),
        };
    }
}
