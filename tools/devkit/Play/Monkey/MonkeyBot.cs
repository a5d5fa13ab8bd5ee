namespace Cinderline.Devkit;

/// <summary>Lets the monkey loose in spells. After each a keeper must get the game moving, and after the last play it out.</summary>
internal sealed class MonkeyBot(PlaySession session, float minutes) : IBot
{
    private const float LongestSpellSeconds = 40f;

    /// <summary>
    /// Half the time the keeper plays on for up to this long, which takes the monkey deeper than it would get alone.
    /// </summary>
    private const float LongestInterludeSeconds = 30f;

    private readonly Random _random = new(session.Seed);
    private readonly IKeeper _keeper = session.IsPipeMode ? new PipeKeeper(session) : new RunKeeper(session.Host);

    public PlayReport Play()
    {
        var result = SurvivesSpells() && _keeper.PlayOut() ? PlayResult.Ok : PlayResult.Stuck;
        return session.Report(result) with { Seconds = Math.Round(Time.UnscaledNow, 1) };
    }

    private bool SurvivesSpells()
    {
        var monkey = new Monkey(session.Host, _random, _keeper);
        for (var left = minutes * 60f; left > 0f;)
        {
            var spell = Math.Min(left, _random.NextSingle() * LongestSpellSeconds);
            monkey.Romp(spell);
            left -= spell;

            var interlude = Math.Max(0f, float.Lerp(-LongestInterludeSeconds, LongestInterludeSeconds, _random.NextSingle()));
            if (!_keeper.MoveOn(interlude))
            {
                return false;
            }
        }

        return true;
    }
}
