/*
 * Checks that faulty rigs and templates are refused with a telling message when they load, and
 * that the shipped rigs do load. The faulty ones are written as small YAML files into a
 * ScratchContent, which has to exist before Assets.Require asks for them.
 */
namespace Cinderline.Engine.Tests;

public class RigTests
{
    [Theory]
    [InlineData("base: rig", "based on itself")]
    [InlineData("slots: [{name: a, bone: tail}]", "no bone named 'tail'")]
    [InlineData("slots: [{name: a, bone: root, sprite: nothing}]", "no Sprite named 'nothing'")]
    [InlineData("slots: [{name: a, bone: root}, {name: a, bone: root}]", "twice")]
    [InlineData("skins: {red: {hat: ~}}", "no slot named 'hat'")]
    [InlineData("animations: {run: {length: 0}}", "above 0")]
    [InlineData("animations: {run: {length: 1, bones: {root: {spin: []}}}}", "unknown key 'spin'")]
    [InlineData("animations: {run: {length: 1, bones: {root: {position: [[0, 1]]}}}}", "2 value(s)")]
    public void ABrokenRigIsRefusedWithItsLine(string secondLine, string complaint)
    {
        using var content = new ScratchContent(("rigs/rig.yaml", "bones: [{name: root}]\n" + secondLine));

        var error = Assert.Throws<ContentException>(() => Assets.Require<Rig>("rig"));
        Assert.Contains(complaint, error.Message);
        Assert.Matches(@"rig\.yaml\D2", error.Message);
    }

    [Theory]
    [InlineData("Skeleton: {rig: rig, clip: run}", "no animation named 'run'")]
    [InlineData("Skeleton: {rig: rig, skin: red}", "no skin named 'red'")]
    [InlineData("Animator: {startWith: tap}", "no clip named 'tap'")]
    [InlineData("Animator: {clips: {tap: {tracks: [{target: ., alpha: [[0, 1]]}]}}}", "has no alpha")]
    public void ATemplateCannotNameWhatIsNotThere(string component, string complaint)
    {
        // The rig itself is sound, so the complaint must come from the template. Doubled braces
        // print as one, so the first case reads components: {Skeleton: {rig: rig, clip: run}}.
        using var content = new ScratchContent(
            ("rigs/rig.yaml", "bones: [{name: root}]"), ("templates/figure.yaml", $"components: {{{component}}}"));

        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Assets.Require<Template>("figure")).Message);
    }

    [Theory]
    [InlineData("game")]
    [InlineData("pipe")]
    public void EveryShippedRigLoadsWithASizeAndClips(string pack)
    {
        using var host = new HeadlessHost(pack);

        // Require loads each named rig in turn, so a broken file fails here before its size is
        // looked at.
        Assert.All(Assets.Pack.NamesOf<Rig>().Select(Assets.Require<Rig>), rig =>
        {
            Assert.InRange(rig.Bounds.Height, 0.2f, 20f);
            Assert.NotEmpty(rig.Clips);
        });
    }
}
