/*
 * Writes a drawing into the engine's scratch folder, builds a rig from it and adds a puppet to the
 * scene, so that derived tests can play clips and read back bone positions and shown attachments.
 */
namespace Moonvale.Tests;

/// <summary>A small rig for tests: a body with a leg, a tail and a face, drawn as flat squares.</summary>
public abstract class Doll : EngineTest
{
    protected const string File = "doll";

    /// <summary>
    /// Offsets add up from parent to child: the foot lies at -100 + 50 + 50 = 0, the lower edge of
    /// the view box. Smile and frown fill the same square in different colours, so a picture tells
    /// which one shows.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -300 400 300">
          <g id="body" transform="translate(0 -100)">
            <rect x="-50" y="-50" width="100" height="100" fill="#f00"/>
            <g id="tail" transform="translate(-50 0)"/>
            <g id="thigh"><g id="shin" transform="translate(0 50)"><g id="foot" transform="translate(0 50)"/></g></g>
            <g id="face" transform="translate(100 0)">
              <g id="smile"><rect x="-20" y="-20" width="40" height="40" fill="#0f0"/></g>
              <g id="frown"><rect x="-20" y="-20" width="40" height="40" fill="#00f"/></g>
            </g>
          </g>
        </svg>
        """;

    protected Doll()
    {
        Art.Folder = Root.Path;
        // The builder gets only a name, so the drawing must be in the art folder first. The class
        // is written in full because the constant File hides it.
        System.IO.File.WriteAllText(Path.Combine(Root.Path, File + ".svg"), Drawing);
        Rig = Builder().Build();
        Puppet = World.Create("Doll").AddSkeleton(Rig);
    }

    protected Rig Rig { get; }

    protected Puppet Puppet { get; }

    protected Skeleton Skeleton => Puppet.Skeleton;

    protected ClipPlayer Player => Puppet.Player;

    protected static RigBuilder Builder() => new RigBuilder(File).Parts().Choices("face").Mix(0.2f)
        .Limb("foot", foldsClockwise: true, keepLevel: true)
        .Trail("tail", 0, -0.5f);

    protected Vector2 At(string bone) => Skeleton.GetBone(bone).Position;

    protected string? Showing(string slot) => Skeleton.GetSlot(slot).Attachment?.Name;

    protected Clip Holding(string name, Pose pose) => Rig.Clip(name, 1, clip => clip.At(0, pose));
}
