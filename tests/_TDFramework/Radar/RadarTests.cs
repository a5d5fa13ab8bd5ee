/*
 * Checks which units a radar lists, in what order, and when it takes them in or drops them. Each
 * test makes a radar from a template or takes one from an armed weapon, places units around it,
 * then lets game time pass with Host.Run or calls Scan to look at once, and reads LstTarget.
 * Several theories run one body over different kinds of radar, with a flag or count where the
 * results differ.
 */
namespace TD.Tests;

public sealed class RadarTests : ArenaTest
{
    [Theory]
    [InlineData("Scanner")]
    [InlineData("Collider")]
    [InlineData("Grid")]
    public void ARadarListsVisibleFoesInRangeNearestFirstAndFindsThemAgainAfterARest(string kind)
    {
        var radar = Make<Radar>($"radars/{kind}");
        radar.LstTargetTeam = ["Red"];
        radar.SetRange(4f);
        // Spawned 3, 1 and 2 units away, so a list in order of arrival would fail the
        // nearest-first check. Of the two added below, one is beyond the range of 4 and the other
        // is 1.41 away but invisible.
        var (far, near, middle) = (Dummy(3f), Dummy(1f), Dummy(0f, -2f));
        Dummy(6f);
        Dummy(1f, 1f).Invisible = true;
        Armed();
        Host.Run(0.3f);
        Assert.Equal([near, middle, far], radar.LstTarget);

        middle.Transform.Position = new Vector3(9f, 0f, 0f);
        Hurt(far, 100);
        Host.Run(0.3f);
        Assert.Equal([near], radar.LstTarget);

        radar.SceneObject.SetActive(false);
        // No time passes before this check, so switching the object off has to empty the list
        // itself.
        Assert.Empty(radar.LstTarget);
        radar.SceneObject.SetActive(true);
        Host.Run(0.3f);
        Assert.Equal([near], radar.LstTarget);
    }

    [Theory]
    [InlineData("Scanner")]
    [InlineData("Collider")]
    [InlineData("Grid")]
    public void ARadarSwitchedOffAndOnListsWhatIsInsideThen(string kind)
    {
        var radar = Make<Radar>($"radars/{kind}");
        radar.LstTargetTeam = ["Red"];
        radar.SetRange(4f);
        var (stays, leaves) = (Dummy(1f), Dummy(3f));
        var exits = new List<Unit>();
        radar.OnTargetExit = exits.Add;
        Host.Run(0.3f);
        Assert.Equal([stays, leaves], radar.LstTarget);

        radar.Enabled = false;
        Assert.Empty(radar.LstTarget);
        leaves.Transform.Position = new Vector3(9f, 0f, 0f);
        var comes = Dummy(0f, 2f);
        Host.Run(0.3f);
        radar.Enabled = true;
        Host.Run(0.3f);

        Assert.Equal([stays, comes], radar.LstTarget);
        // Neither emptying the list nor a unit's departure while the radar is off counts as an
        // exit.
        Assert.Empty(exits);
    }

    [Theory]
    [InlineData("Scanner", false)]
    [InlineData("Collider", true)]
    [InlineData("Grid", true)]
    public void NoRadarTakesInAFallenUnitAndOnlyTheContactRadarsKeepOneThatFellInside(string kind, bool keepsTheFallen)
    {
        var radar = Make<Radar>($"radars/{kind}");
        radar.LstTargetTeam = ["Red"];
        radar.SetRange(4f);
        var (falls, fallen) = (Arena.Spawn("Red", new Vector2(1f, 0f)), Arena.Spawn("Red", new Vector2(9f, 0f)));
        Host.Run(0.3f);
        Assert.Equal([falls], radar.LstTarget);

        Kill(falls);
        Kill(fallen);
        // This unit died out of range and is only now put 1 unit away, so a radar listing it would
        // have taken in a unit already fallen.
        fallen.Transform.Position = new Vector3(-1f, 0f, 0f);
        Host.Run(0.3f);
        Assert.Equal(keepsTheFallen ? [falls] : [], radar.LstTarget);

        // Off the field at the end of its fall, it leaves every list.
        Host.Run(0.5f);
        Assert.Empty(radar.LstTarget);
    }

    [Fact]
    public void AScannerFirstLooksOnePeriodAfterItIsSwitchedOnAndListsUnitsAtOneDistanceInTheirOrderOfArrival()
    {
        var radar = Make<Radar>("radars/Scanner");
        radar.LstTargetTeam = ["Red"];
        radar.SetRange(4f);
        var first = Dummy(2f);
        Host.Run(0.2f);
        Assert.Empty(radar.LstTarget);
        Host.Run(0.1f);
        Assert.Equal([first], radar.LstTarget);

        // The unit at (0, 2) ties with the first at distance 2 and goes after it; the one at
        // distance 1 goes to the front though it came last.
        var (second, near) = (Dummy(0f, 2f), Dummy(-1f));
        Host.Run(0.25f);
        Assert.Equal([near, first, second], radar.LstTarget);

        first.Invisible = true;
        Host.Run(1f);
        Assert.Equal([near, second], radar.LstTarget);
    }

    /// <summary>
    /// In the third row the anchor is 1.6 + 0.8 = 2.4 up and 3.2 across, and 3.2² + 2.4² = 4², so
    /// the range itself counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0f, -4.7f, true)] // its anchor point, 0.8 above its feet, is 3.9 away
    [InlineData(0f, 3.3f, false)] // its anchor point is 4.1 away
    [InlineData(-3.2f, 1.6f, true)] // its anchor point is exactly at the range
    public void AScannerMeasuresItsRangeToAUnitsAnchorPoint(float x, float y, bool seen)
    {
        var radar = Make<Radar>("radars/Scanner");
        radar.LstTargetTeam = ["Red"];
        radar.SetRange(4f);
        Arena.Spawn("Red", new Vector2(x, y));
        Host.Run(0.3f);

        Assert.Equal(seen ? 1 : 0, radar.LstTarget.Count);
    }

    [Theory]
    [InlineData("Scanner", 2)]
    [InlineData("Guarded", 1)]
    public void OnlyAScannerToldSoPassesOverUnitsThatCannotBeHurt(string kind, int found)
    {
        var radar = Make<Radar>($"radars/{kind}");
        radar.LstTargetTeam = ["Red"];
        radar.SetRange(4f);
        Dummy(1f);
        Dummy(2f).Invulnerable = true;
        radar.Scan();

        Assert.Equal(found, radar.LstTarget.Count);
    }

    [Theory]
    [InlineData("Collider")]
    [InlineData("Grid")]
    public void AContactRadarTellsOfAUnitThatLeavesIt(string kind)
    {
        var radar = Make<Radar>($"radars/{kind}");
        radar.LstTargetTeam = ["Red"];
        radar.SetRange(4f);
        var unit = Dummy(1f);
        var exits = new List<Unit>();
        radar.OnTargetExit = exits.Add;
        Host.Run(0.3f);
        unit.Transform.Position = new Vector3(9f, 0f, 0f);
        Host.Run(0.3f);

        Assert.Equal([unit], exits);
        Assert.Empty(radar.LstTarget);
    }

    /// <summary>
    /// The second and fourth rows differ only in the id, which shows that a matching id is enough
    /// when team and group both fail.
    /// </summary>
    [Theory]
    [InlineData("Blue", "Red", "", 1)]
    [InlineData("Blue", "Blue", "Dummy", 1)]
    [InlineData("Red", "Red", "Dummy", 1)]
    [InlineData("Blue", "Blue", "Post", 0)]
    public void AnyOneFilterIsEnough(string team, string group, string id, int found)
    {
        var radar = Make<Radar>("radars/Scanner");
        (radar.LstTargetTeam, radar.LstTargetGroup, radar.LstTargetId) = ([team], [group], [id]);
        var unit = Dummy();
        radar.Scan();

        Assert.Equal((found, found > 0), (radar.LstTarget.Count, radar.IsTarget(unit)));
    }

    [Fact]
    public void EachRangeIsSaltedAfreshAndItsCircleKeepsItsSizeInTheWorld()
    {
        var radar = Make<Radar>("radars/Salted");
        var line = radar.FindBelow<LineRenderer>()!;
        var ranges = new HashSet<float>();
        for (var i = 0; i < 20; i++)
        {
            radar.SetRange(4f);
            ranges.Add(radar.Range);
            Assert.InRange(radar.Range, 3.5f, 4.5f);
            Assert.Equal(8, line.PointCount);
            Assert.All(line.Points, point => Assert.Equal(radar.Range / 2f, point.Length(), 0.001f));
        }

        // The set merges equal values, so a salt drawn once and reused would leave a single entry
        // after twenty calls.
        Assert.True(ranges.Count > 1);
        // Eight points 45° apart, starting on the x axis, put index 2 at 90°, straight up.
        AssertNear(new Vector2(0f, radar.Range / 2f), line.Points[2]);
    }

    [Fact]
    public void AScanSurvivesAListenerThatKillsEveryone()
    {
        var radar = Armed().Radar;
        List<Unit> units = [Dummy(1f), Dummy(2f), Dummy(3f)];
        // The listener runs while the scan is still taking units in, so the scan must cope with
        // its targets dying under it.
        radar.OnTargetEnter = _ => units.ForEach(unit => Hurt(unit, 100));
        radar.Scan();

        Assert.Equal([units[2]], radar.LstTarget);
    }
}
