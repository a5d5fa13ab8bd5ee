/*
 * Reads the parser's stream of events into a tree of ContentNodes by recursive descent. Read is
 * the way in and turns parser failures into ContentExceptions with file and line; ReadNode handles
 * one value and calls ReadItems or ReadEntries for what is nested in it. These methods consume
 * events from one shared parser, so each must take exactly the events that belong to its node.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Cinderline.Engine;

/// <summary>Parses one YAML document into <see cref="ContentNode"/>s.</summary>
internal sealed class YamlReader
{
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];
    private readonly Parser _parser;
    private readonly string _file;

    private YamlReader(string yaml, string file)
    {
        _parser = new Parser(new StringReader(yaml));
        _file = file;
    }

    /// <summary>
    /// The line of the next event, as consuming one moves the parser on. It must be read before the
    /// node it is meant for.
    /// </summary>
    private int Line => (int)(_parser.Current?.Start.Line ?? 1);

    public static ContentNode Read(string yaml, string file)
    {
        var reader = new YamlReader(yaml, file);
        try
        {
            return reader.ReadDocument();
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The parser's way of running out of text inside brackets.
            throw new ContentException(file, reader.Line, "a bracket or quote is left open");
        }
    }

    private ContentNode ReadDocument()
    {
        _parser.Consume<StreamStart>();
        if (!_parser.TryConsume<DocumentStart>(out _))
        {
            // A file without content becomes a null node, which reads as an empty map or list.
            return new ContentNode(_file, 1, "", quoted: false);
        }

        var root = ReadNode(Line);
        _parser.Consume<DocumentEnd>();
        // Fails if a second document follows, since its start stands where the end of the stream
        // is expected.
        _parser.Consume<StreamEnd>();
        return root;
    }

    private ContentNode ReadNode(int line)
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            // Gives the same node that the anchor marked, so errors about it name the anchor's
            // line.
            return _anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(_file, line, $"unknown anchor '{alias.Value}'");
        }

        var start = _parser.Consume<NodeEvent>();
        var node = start switch
        {
            YamlScalar scalar => new ContentNode(_file, line, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => new ContentNode(_file, line, ReadItems()),
            _ => new ContentNode(_file, line, ReadEntries()),
        };
        if (!start.Anchor.IsEmpty)
        {
            // Stored after the contents are read, so an alias inside its own anchor is still
            // unknown and refused.
            _anchors[start.Anchor] = node;
        }

        return node;
    }

    private List<ContentNode> ReadItems()
    {
        var items = new List<ContentNode>();
        while (!_parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode(Line));
        }

        return items;
    }

    private List<(string, ContentNode)> ReadEntries()
    {
        var entries = new List<(string Key, ContentNode Value)>();
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var line = Line;
            var key = _parser.Consume<YamlScalar>().Value;
            if (entries.Exists(entry => entry.Key == key))
            {
                throw new ContentException(_file, line, $"'{key}' is given twice");
            }

            entries.Add((key, ReadNode(line)));
        }

        return entries;
    }
}
