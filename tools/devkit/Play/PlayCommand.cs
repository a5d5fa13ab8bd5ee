/*
 * Turns the command line into PlaySettings and a range of seeds, then plays the seeds one after
 * another. For each seed Play opens a fresh PlaySession, lets BotFor choose the bot and returns
 * its report. Reports go to standard output and complaints to standard error, so the JSON lines
 * can be read on their own. The exit code sums up all the seeds.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vo;

namespace Cinderline.Devkit;

/// <summary><c>devkit play</c>: lets a bot play on the headless host, and prints one line of JSON for each seed.</summary>
internal static class PlayCommand
{
    private const int UsualFrameRate = 60;
    private const float MonkeyMinutes = 10f;

    /// <summary>
    /// Enum values are written as camel-case names, so Stuck becomes "stuck", and null properties
    /// are left out of the line.
    /// </summary>
    private static readonly JsonSerializerOptions LineFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static Command Describe()
    {
        var scene = new Option<string>("--scene")
        {
            HelpName = "NAME",
            Description = "The scene to start in. From the menu the bot plays the save's current stage.",
            DefaultValueFactory = _ => nameof(SceneName.scene_main),
        };
        var stage = new Option<int?>("--stage") { HelpName = "N", Description = "The stage, for scenes that carry one." };
        var seeds = new Option<SeedRange>("--seeds")
        {
            HelpName = "A-B",
            Description = "One game is played for each seed from A to B.",
            CustomParser = ParseSeeds,
            DefaultValueFactory = _ => new SeedRange(1, 1),
        };
        var fps = new Option<int>("--fps")
        {
            HelpName = "F",
            Description = "Frames a second.",
            CustomParser = ParseFrameRate,
            DefaultValueFactory = _ => UsualFrameRate,
        };
        var data = new Option<DirectoryInfo>("--data-dir") { HelpName = "DIR", Description = "The save to play on." };
        var campaign = new Option<bool>("--campaign") { Description = "Plays on from the menu until the last stage is won." };
        var monkey = new Option<bool>("--monkey") { Description = "Clicks, drags and types at random for ten game minutes." };
        var pilot = new Option<PilotKind>("--pilot")
        {
            HelpName = "NAME",
            Description = "Who steers the hero: expert, or a newcomer who stands idle, heads toward the train or follows it.",
            DefaultValueFactory = _ => PilotKind.Expert,
        };
        // In the pipe mode no save is written. Without --stage the session then takes 1 + seed %
        // MaxStage, so if there were 5 stages, seed 7 would start at stage 3.
        var veteran = new Option<bool>("--veteran")
        {
            Description = "Starts at --stage, or one that the seed picks, with a made-up save to match.",
        };

        var command = new Command("play", "Lets a bot play by pointer and keys alone.")
        {
            scene, stage, seeds, fps, data, campaign, monkey, veteran, pilot,
        };
        // For a scene of the main game, PlaySession writes the made-up save into whatever storage
        // it is given, so a folder of the user's own is refused while parsing, before a session
        // exists.
        command.Validators.Add(given =>
        {
            if (given.GetValue(veteran) && given.GetValue(data) is not null)
            {
                given.AddError("--veteran would write over the save in --data-dir.");
            }
        });
        command.SetAction(given =>
        {
            // Without --data-dir this stays null, and the session keeps its save in memory.
            var folder = given.GetValue(data)?.FullName;
            // MonkeyMinutes is also the monkey's switch: BotFor looks for a value there before it
            // looks at IsCampaign, so it must stay null unless --monkey is given.
            var settings = new PlaySettings(given.GetRequiredValue(scene), given.GetValue(stage), given.GetValue(fps), folder)
            {
                IsCampaign = given.GetValue(campaign),
                MonkeyMinutes = given.GetValue(monkey) ? MonkeyMinutes : null,
                IsVeteran = given.GetValue(veteran),
                Pilot = given.GetValue(pilot),
            };
            return Run(settings, given.GetValue(seeds));
        });
        return command;
    }

    /// <summary>Plays one seed from the application's start to its report. A campaign also reports each run on the way.</summary>
    public static PlayReport Play(PlaySettings settings, int seed, TextWriter errors, Action<PlayReport>? reportRun = null)
    {
        // The session owns the host and disposes it on return, so the errors and the description
        // of the screen must be read before then.
        using var session = new PlaySession(settings, seed);
        var report = PlayOrGiveUp(BotFor(settings, session, reportRun), session);
        session.Host.ReportErrors($"seed {seed}", errors);
        if (report.Result == PlayResult.Stuck)
        {
            errors.WriteLine($"seed {seed}: stuck in {session.DescribeScreen()}");
        }

        return report;
    }

    /// <summary>A game that is broken enough trips its bot. The log then tells why, so it must still be printed.</summary>
    private static PlayReport PlayOrGiveUp(IBot bot, PlaySession session)
    {
        // Only the bot's play is covered. An exception while the session opens or the bot is made
        // goes on to the caller.
        try
        {
            return bot.Play();
        }
        catch (Exception fault)
        {
            // Logged before the report is made, because Report counts the host's errors at that
            // moment.
            Log.Exception(fault);
            return session.Report(PlayResult.Stuck);
        }
    }

    /// <summary>Chooses who plays the opened scene. A new way of playing joins here.</summary>
    private static IBot BotFor(PlaySettings settings, PlaySession session, Action<PlayReport>? reportRun) => settings switch
    {
        { MonkeyMinutes: { } minutes } => new MonkeyBot(session, minutes),
        { IsCampaign: true } => new CampaignBot(session, reportRun),
        _ => session.StageBot(),
    };

    private static int Run(PlaySettings settings, SeedRange seeds)
    {
        // Settings that cannot be played end the command with exit code 1 before any seed starts.
        if (settings.Objection is { } objection)
        {
            Console.Error.WriteLine(objection);
            return 1;
        }

        // A failing seed does not stop the rest; it only turns the exit code to 1. A lost game is
        // sound as long as it logged no errors.
        var isSound = true;
        for (var seed = seeds.First; seed <= seeds.Last; seed++)
        {
            // Print is passed in for the runs that a campaign reports on the way, so one seed can
            // give several lines, the last of them its final report.
            var report = Play(settings, seed, Console.Error, Print);
            Print(report);
            isSound &= report is { Errors: 0, Result: not PlayResult.Stuck };
        }

        return isSound ? 0 : 1;
    }

    private static void Print(PlayReport report) => Console.WriteLine(JsonSerializer.Serialize(report, LineFormat));

    /// <summary>
    /// The session divides by this rate to get the length of a frame, so 0 must not get through.
    /// Text that is no number leaves rate at 0 and is refused by the same test.
    /// </summary>
    private static int ParseFrameRate(ArgumentResult argument)
    {
        if (!int.TryParse(argument.Tokens[0].Value, out var rate) || rate < 1)
        {
            argument.AddError("The frame rate must be a whole number, 1 or more.");
        }

        return rate;
    }

    private static SeedRange ParseSeeds(ArgumentResult argument)
    {
        // A part that is no number becomes -1, which the test below turns down: "x-4" gives [-1,
        // 4] and fails.
        int[] ends = [.. argument.Tokens[0].Value.Split('-').Select(text => int.TryParse(text, out var seed) ? seed : -1)];
        // One number serves as both ends, as ends[^1] is then ends[0]: "5" gives 5 to 5. "3-7"
        // passes, "7-3" fails on the order and "1-2-3" on the number of parts.
        if (ends is [>= 0] or [>= 0, _] && ends[0] <= ends[^1])
        {
            return new SeedRange(ends[0], ends[^1]);
        }

        argument.AddError("The seeds must be like 1-20, or a single number.");
        return default;
    }

    /// <summary>
    /// Both ends are played, and ParseSeeds lets through only ranges with 0 &lt;= First &lt;= Last.
    /// </summary>
    private readonly record struct SeedRange(int First, int Last)
    {
        /// <summary>
        /// Gives the form that ParseSeeds reads, so the default appears as 1-1.
        /// </summary>
        public override string ToString() => $"{First}-{Last}";
    }
}
