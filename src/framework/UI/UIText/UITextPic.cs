using System.Text;
using System.Text.RegularExpressions;

namespace Orvel.UI;

/// <summary>A text in which the names of icons show as pictures, and links show in a colour of their own.</summary>
public sealed partial class UITextPic : Text
{
    /// <summary>An unseen letter about one em wide, which keeps a picture's room in the line.</summary>
    private const string Placeholder = "<color=#00000000>W</color>";

    private readonly List<Image> m_ImagesPool = [];

    /// <summary>For each picture, the character that stands in for it.</summary>
    private readonly List<int> m_ImagesVertexIndex = [];
    private readonly List<HrefInfo> m_HrefInfos = [];
    private readonly List<Vector2> positions = [];

    [Field] private IconName[] inspectorIconList = [];
    [Field] private float ImageScalingFactor = 1f;
    [Field] private string hyperlinkColor = "blue";
    [Field] private Vector2 imageOffset;
    [Field] private Signal<string> m_OnHrefClick = new();

    /// <summary>The text as it was given, with its icon names and links.</summary>
    [Field] private string fixedString = "";

    private string m_OutputText = "";

    public Signal<string> onHrefClick => m_OnHrefClick;

    public IReadOnlyList<HrefInfo> Links => m_HrefInfos;

    public string text
    {
        get => fixedString;
        set
        {
            fixedString = value;
            Rebuild();
        }
    }

    [GeneratedRegex(@"<quad name=(.+?) size=(\d*\.?\d+%?) width=(\d*\.?\d+%?) />", RegexOptions.Singleline)]
    private static partial Regex s_Regex { get; }

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex s_HrefRegex { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        text = fixedString == "" ? Value : fixedString;
    }

    /// <summary>Pictures and link boxes follow the letters, which have their places only once layout has run.</summary>
    protected override void OnBeforeDraw()
    {
        positions.Clear();
        for (var i = 0; i < m_ImagesVertexIndex.Count; i++)
        {
            positions.Add(BoxOf(m_ImagesVertexIndex[i]).Center + imageOffset);
            m_ImagesPool[i].Transform.LocalPosition = positions[i].WithZ();
        }

        foreach (var link in m_HrefInfos)
        {
            CollectBoxes(link);
        }
    }

    private static string WithPlaceholders(string output) => s_Regex.Replace(output, Placeholder);

    private void Rebuild()
    {
        m_OutputText = ColorLinks(TagIcons(fixedString));
        ShowPictures();
        Value = WithPlaceholders(m_OutputText);
    }

    private string TagIcons(string source) => inspectorIconList
        .Where(icon => icon.name != "")
        .Aggregate(source, (tagged, icon) => tagged.Replace(icon.name, $"<quad name={icon.name} size={(int)Size} width=1 />"));

    private string ColorLinks(string source)
    {
        m_HrefInfos.Clear();
        var output = new StringBuilder();
        var copied = 0;
        foreach (Match link in s_HrefRegex.Matches(source))
        {
            output.Append(source, copied, link.Index - copied).Append("<color=" + hyperlinkColor + ">");
            var start = CharactersIn(output.ToString());
            output.Append(link.Groups[2].Value);
            m_HrefInfos.Add(new HrefInfo(start, CharactersIn(output.ToString()) - 1, link.Groups[1].Value));
            output.Append("</color>");
            copied = link.Index + link.Length;
        }

        return output.Append(source, copied, source.Length - copied).ToString();
    }

    /// <summary>Counts by laying the text out, which leaves it as the shown value.</summary>
    private int CharactersIn(string output)
    {
        Value = WithPlaceholders(output);
        return CharacterCount;
    }

    private void ShowPictures()
    {
        m_ImagesPool.RemoveAll(image => !image.Exists());
        if (m_ImagesPool.Count == 0)
        {
            this.FindAllBelow(into: m_ImagesPool);
        }

        m_ImagesVertexIndex.Clear();
        foreach (var (index, tag) in s_Regex.Matches(m_OutputText).Index())
        {
            m_ImagesVertexIndex.Add(CharactersIn(m_OutputText[..tag.Index]));
            if (index == m_ImagesPool.Count)
            {
                m_ImagesPool.Add(new SceneObject(nameof(Image), Transform, rect: true).Add<Image>());
            }

            m_ImagesPool[index].Sprite = Array.Find(inspectorIconList, icon => icon.name == tag.Groups[1].Value)?.sprite;
            m_ImagesPool[index].RectTransform.Size = new Vector2(ImageScalingFactor * Size);
        }

        for (var i = 0; i < m_ImagesPool.Count; i++)
        {
            m_ImagesPool[i].Enabled = i < m_ImagesVertexIndex.Count;
        }
    }

    private void CollectBoxes(HrefInfo link)
    {
        link.boxes.Clear();
        for (var i = link.startIndex; i <= link.endIndex; i++)
        {
            var box = BoxOf(i);
            if (link.boxes is [.., var line] && WyUtils.IsEqualFloat(line.Y, box.Y))
            {
                link.boxes[^1] = line with { Width = box.Max.X - line.X };
            }
            else
            {
                link.boxes.Add(box);
            }
        }
    }

    /// <summary>A link: its first and last character, its target, and the rectangle that it covers on each of its lines.</summary>
    public sealed record HrefInfo(int startIndex, int endIndex, string name)
    {
        public List<Rect> boxes { get; } = [];
    }

    private sealed class IconName
    {
        [Field] public string name = "";
        [Field] public Sprite? sprite;
    }
}
