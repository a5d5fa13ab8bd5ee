namespace Tamber.Dialogue.Data;

/// <summary>A dialogue, or one branch of it.</summary>
public sealed class DialogueFrameSequence
{
    public List<DialogueFrame> LstFrames = [];
}
