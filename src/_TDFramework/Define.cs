namespace TD;

/// <summary>Constants that all combat data is written against.</summary>
public static class Define
{
    /// <summary>Turns the speeds of tables and templates into world units a second.</summary>
    public const float GlobalSpeedScale = 0.05f;
}
