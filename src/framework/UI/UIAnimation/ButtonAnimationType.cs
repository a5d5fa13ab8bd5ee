namespace Orvel.UI.Animation;

/// <summary>Whether a button springs back after its animation or stays as it was left.</summary>
public enum ButtonAnimationType
{
    Punch,
    State,
}
