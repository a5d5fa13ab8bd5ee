/*
 * Draws every rig of the shipped packs that has clips, and saves one sheet for each. MakeSheet
 * poses a single skeleton clip by clip and skin by skin, and DrawFrame steps the host and copies
 * what the screen drew. The pictures are collected first, because the frame they share is known
 * only when all are drawn. Only then are they added to a ContactSheet.
 */
namespace Cinderline.Devkit;

/// <summary>A contact sheet of every rig: a row of poses for each clip, and one of its skins.</summary>
internal static class RigSheets
{
    private const int PosesPerClip = 8;

    [Shot("sheets/rigs")]
    public static void All(Shot shot)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        // Half the screen's height in world units at the default sprite scale: 1000 pixels at 100
        // per unit would give 5.
        camera.Size = Screen.Height / 2f / Sprite.DefaultPixelsPerUnit;

        foreach (var pack in Assets.Library.ShippedPacks)
        {
            foreach (var rig in pack.NamesOf<Rig>().Select(name => pack.Load<Rig>(name)!).Where(rig => rig.Clips.Count > 0))
            {
                var sheet = MakeSheet(shot.Host, rig);
                // Slashes in a rig's name are replaced so that it gives one plain file name, "a/b"
                // becoming "a-b".
                shot.Save(sheet.List, sheet.Size, $"{pack.Name}-{rig.Name.Replace('/', '-')}");
            }
        }
    }

    private static ContactSheet MakeSheet(HeadlessHost host, Rig rig)
    {
        var skeleton = new SceneObject(rig.Name).Add<Skeleton>();
        skeleton.Rig = rig;
        // Time and fading are both off, so stepping the host to draw does not move the pose on or
        // blend it with the clip before.
        skeleton.TimeScale = 0f;
        skeleton.FadeSeconds = 0f;

        List<(string Label, (DrawState State, Quad Quad)[] Picture)> poses = [];
        foreach (var clip in rig.Clips)
        {
            for (var i = 0; i < PosesPerClip; i++)
            {
                // Dividing by one less than the number of poses includes both ends of the clip:
                // for 1.4 seconds the poses are 0.2 apart, from 0 to 1.4.
                var seconds = clip.Length * i / (PosesPerClip - 1);
                skeleton.Play(clip);
                skeleton.Seek(seconds);
                poses.Add(($"{clip.Name} {seconds:0.00}", DrawFrame(host)));
            }
        }

        // Drops the last clip, so that the skins are not shown in its final pose.
        skeleton.ClearTracks();
        foreach (var skin in rig.SkinNames)
        {
            skeleton.Skin = skin;
            poses.Add(($"skin {skin}", DrawFrame(host)));
        }

        // Removed at once, so this rig is not drawn into the pictures of the next one.
        skeleton.SceneObject.DestroyNow();

        // One frame for all poses, so that movement shows from cell to cell.
        var frame = poses.SelectMany(pose => pose.Picture, (_, part) => part.Quad.Bounds)
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        // With as many columns as poses per clip, each clip fills exactly one row and the skins
        // start on a new one: two clips and three skins make 19 cells.
        var sheet = new ContactSheet(PosesPerClip, poses.Count);
        poses.ForEach(pose => sheet.Add(pose.Label, pose.Picture, frame));
        return sheet;
    }

    private static (DrawState State, Quad Quad)[] DrawFrame(HeadlessHost host)
    {
        // The step fills the screen's draw list with the current pose. The batches are then
        // flattened, each quad paired with its batch's state, into an array that stays valid when
        // the next step draws again.
        host.Step();
        return
        [
            .. from batch in Screen.DrawList.Batches.ToArray()
               from quad in Screen.DrawList.Quads.Slice(batch.FirstQuad, batch.QuadCount).ToArray()
               select (batch.State, quad),
        ];
    }
}
