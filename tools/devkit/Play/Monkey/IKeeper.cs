namespace Cinderline.Devkit;

/// <summary>Takes over from the monkey in one of the game's modes, to prove that wherever it left off there is a way on.</summary>
internal interface IKeeper
{
    /// <summary>What is worth pointing at besides the controls.</summary>
    IEnumerable<Component> Playthings { get; }

    /// <summary>Plays sensibly until the game has moved on and the time has passed. False if it is stuck.</summary>
    bool MoveOn(float leastSeconds);

    /// <summary>Plays to a result and leaves it. False if the game is stuck.</summary>
    bool PlayOut();
}
