namespace Cinderline.Engine;

/// <summary>An immutable value with a notation of its own in content. Copies of a tree share it.</summary>
public interface IContentValue<TSelf> where TSelf : IContentValue<TSelf>
{
    static abstract TSelf Read(ContentNode node);
}
