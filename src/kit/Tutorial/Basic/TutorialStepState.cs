namespace Tamber.Tutorial;

/// <summary>Where a tutorial step is in its round from hidden to shown and back.</summary>
public enum TutorialStepState
{
    Showing = 0,
    Shown = 1,
    Hidding = 2,
    Hiden = 3,
}
