namespace Tamber.Dialogue.Data;

/// <summary>The figures who stand by while another talks.</summary>
public sealed class DialogueListen
{
    public List<DialogueNPC> LstNpcs = [];
}
