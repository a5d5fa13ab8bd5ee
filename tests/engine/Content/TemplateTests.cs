/*
 * Writes small YAML templates into scratch content, loads them by name and checks the copies made
 * from them, or the error raised when the text is wrong. The private components at the end are the
 * classes the YAML names: their marked fields receive the values, and their callbacks and methods
 * show when and on which copy something ran. The lamp template is the shared base, with a root
 * gadget that refers to a second gadget two levels below it.
 */
namespace Cinderline.Engine.Tests;

public sealed class TemplateTests
{
    private const string Lamp = """
        components:
          Gadget:
            power: 3
            partner: Bulb
            parts: [{weight: 2, seat: Bulb}]
            onUse: [Gadget.Charge(5), "Bulb:SceneObject.SetActive(false)"]
        children:
          Shade:
            children:
              Bulb: {position: [0, 2], components: {Gadget: {power: 1}}}
        """;

    [Fact]
    public void ACopyHasItsOwnReferencesRecordsAndBindings()
    {
        using var content = new ScratchContent(("templates/lamp.yaml", Lamp));
        var first = Assets.Require<Template>("lamp").Copy<Gadget>();
        first.Parts[0].Weight = 9;
        var second = first.Copy();
        // The second copy was taken from the first after its weight became 9, so it goes to 10
        // while the first stays at 9.
        second.Parts[0].Weight++;

        // Runs both bindings on the second copy only: Charge(5) takes its power from 3 to 8, and
        // its own bulb is switched off while the first copy's stays live.
        second.OnUse.Raise();

        Assert.Equal((3, 9, true), (first.Power, first.Parts[0].Weight, first.Partner!.IsLive));
        Assert.Equal((8, 10, false), (second.Power, second.Parts[0].Weight, second.Partner!.IsLive));
        Assert.Same(second.Transform.FindChild("Shade/Bulb"), second.Parts[0].Seat);
        // The partner's power is read in OnCreate, so a 1 here proves that the bulb's fields were
        // filled before the root gadget was created.
        Assert.Equal(1, first.PartnerPowerAtCreation);
    }

    [Fact]
    public void ADerivedTemplateOverridesAddsAndGrowsComponentsIntoSubclasses()
    {
        using var content = new ScratchContent(("templates/lamp.yaml", Lamp), ("templates/twin.yaml", """
            base: lamp
            layer: UI
            children:
              Shade/Bulb: {components: {FineGadget: {spare: $lamp}}}
              Second: {base: lamp, order: 0, components: {Gadget: {power: 7}}}
            """));

        var twin = Assets.Require<Template>("twin").Copy<Gadget>();

        // The inherited bulb had a plain Gadget. Naming the subclass turns it into a FineGadget
        // that keeps power 1, and the root's partner reference follows it.
        var bulb = Assert.IsType<FineGadget>(twin.Partner);
        Assert.Equal((1, true), (bulb.Power, bulb.Spare!.SceneObject.IsTemplate));
        // Order 0 puts the added child ahead of the inherited Shade, so it is found at index 0.
        var second = twin.Transform.Children[0].Require<Gadget>();
        Assert.Equal((7, "twin/Second/Shade/Bulb"), (second.Power, second.Partner!.SceneObject.ToString()));
        Assert.Equal(Layer.UI, second.Partner.SceneObject.Layer);
        // Loading the derived template must leave its base as it was.
        Assert.IsType<Gadget>(Assets.Require<Template>("lamp").Copy<Gadget>().Partner);
    }

    [Theory]
    [InlineData("  Gizmo: {}", "no Component class named 'Gizmo'")]
    [InlineData("  Gadget: {colour: 1}", "has no field 'colour'")]
    [InlineData("  Gadget: {power: 1.5}", "not a valid Int32")]
    [InlineData("  Gadget: {partner: Nowhere}", "no object 'Nowhere'")]
    [InlineData("  Gadget: {partner: $nothing}", "no template named 'nothing'")]
    [InlineData("  Gadget: {onUse: Gadget.Explode}", "no method 'Explode'")]
    [InlineData("  Gadget: {power: 1, power: 2}", "given twice")]
    [InlineData("  Gadget: {power: -1}", "needs power")]
    [InlineData("colour: red", "unknown key 'colour'")]
    [InlineData("base: nothing", "no Template named 'nothing'")]
    public void AMistakeIsReportedWithItsFileAndLine(string secondLine, string problem)
    {
        using var content = new ScratchContent(("templates/bad.yaml", "components:\n" + secondLine));

        var message = Assert.Throws<ContentException>(() => Assets.Load<Template>("bad")).Message;

        Assert.Contains("bad.yaml:2: ", message);
        Assert.Contains(problem, message);
    }

    [Theory]
    [InlineData("children: {Shade: remove}", "'partner'")]
    [InlineData("children: {Shade/Bulb: {components: {Gadget: remove}}}", "'partner'")]
    [InlineData("children: {Shade: remove}\ncomponents: {Gadget: {partner: ~, parts: []}}", "'onUse'")]
    public void WhatAnInheritedFieldStillRefersToCannotBeRemoved(string changes, string field)
    {
        using var content = new ScratchContent(("templates/lamp.yaml", Lamp), ("templates/bare.yaml", "base: lamp\n" + changes));

        Assert.Contains("bare.yaml:2: " + field, Assert.Throws<ContentException>(() => Assets.Load<Template>("bare")).Message);
    }

    [Fact]
    public void ATemplateCannotContainItselfAndANameCannotLeaveItsPack()
    {
        using var content = new ScratchContent(("templates/loop.yaml", "children: {Inner: {base: loop}}"));

        Assert.Contains("made of itself", Assert.Throws<ContentException>(() => Assets.Load<Template>("loop")).Message);
        // A name that steps out of the templates folder gives null, as for an asset that is not
        // there, and does not throw.
        Assert.Null(Assets.Load<Template>("../pack"));
    }

    [Fact]
    public void PacksMayUseEachOther()
    {
        using var content = new ScratchContent(("../left/pack.yaml", "uses: [right]"), ("../right/pack.yaml", "uses: [left, common]"));

        // The two packs use each other, so the search must visit each one once: the pack itself,
        // then what it uses, then what that uses in turn.
        Assert.Equal(["left", "right", "common"], Assets.Library.FindPack("left")!.SearchOrder.Select(pack => pack.Name));
    }

    private class Gadget : Component
    {
        [Field] public int Power { get; private set; }

        [Field] public Gadget? Partner { get; private set; }

        [Field] public List<Piece> Parts { get; } = [];

        [Field] public Signal OnUse { get; } = new();

        /// <summary>
        /// Not a marked field, so YAML cannot set it; it stays null when there is no partner at
        /// creation.
        /// </summary>
        public int? PartnerPowerAtCreation { get; private set; }

        /// <summary>
        /// The second argument is the parameter name, which the exception puts into its message;
        /// that is how "needs power" reaches the reported error.
        /// </summary>
        protected override void OnValidate() => ArgumentOutOfRangeException.ThrowIfNegative(Power, "needs power");

        protected override void OnCreate() => PartnerPowerAtCreation = Partner?.Power;

        /// <summary>
        /// Called by name from the onUse binding, so renaming it breaks the lamp template.
        /// </summary>
        private void Charge(int amount) => Power += amount;
    }

    private sealed class FineGadget : Gadget
    {
        [Field] public Gadget? Spare { get; private set; }
    }

    private sealed class Piece
    {
        [Field] public int Weight { get; set; }

        [Field] public Transform? Seat { get; private set; }
    }
}
