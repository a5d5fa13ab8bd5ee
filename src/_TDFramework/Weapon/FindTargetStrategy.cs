namespace TD;

/// <summary>How a multi-target volley picks its targets.</summary>
public enum FindTargetStrategy
{
    Nearest,
    Random,
}
