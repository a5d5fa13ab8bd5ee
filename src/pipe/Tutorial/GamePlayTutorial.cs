/*
 * Plays one of two configured drag tutorials when the manager's stage and wave match its data.
 * OnWavePrepare tries the first data set before the second, so at most one starts per call.
 * PlayTutorial then awaits the hand steps in list order before it unlocks the puzzle grid and the
 * unit choice.
 */
namespace Zorvan;

/// <summary>Starts a drag tutorial whenever its stage and wave come up.</summary>
public sealed class GamePlayTutorial : Component
{
    [Field] private DragTutorial _dragTutorial = null!;
    [Field] private TutorialData _tut1Data = new();
    [Field] private TutorialData _tut2Data = new();

    private static GamePlayManager Manager => GamePlayManager.Required;

    public static bool CheckTutorial(TutorialData data, int stage, int waveIndex) =>
        data.Stage == stage && data.WaveIndex == waveIndex;

    public void OnWavePrepare()
    {
        if (CheckTutorial(_tut1Data, Manager.GameConfig.Stage, Manager.WaveIndex))
        {
            // Started without awaiting, so OnWavePrepare returns while the steps are still
            // playing.
            PlayTutorial(_tut1Data, 1).Forget();
        }
        else if (CheckTutorial(_tut2Data, Manager.GameConfig.Stage, Manager.WaveIndex))
        {
            PlayTutorial(_tut2Data, 2).Forget();
        }
    }

    public async Task PlayTutorial(TutorialData data, int tutStep)
    {
        ZorvanAnalyticsManager.TutorialStepStarted(tutStep);
        foreach (var step in data.DragHandSteps)
        {
            await _dragTutorial.Play(step);
        }

        // Both unlocks wait for the last step to finish; an empty step list reaches them at once.
        Manager.PuzzleGrid.UnlockTutorial();
        Manager.UIPanelUnitChoice.UnlockTutorial();
        ZorvanAnalyticsManager.TutorialStepCompleted();
    }

    /// <summary>A tutorial's steps, and when it plays. Waves count from 0.</summary>
    public sealed class TutorialData
    {
        [Field] public int Stage;
        [Field] public int WaveIndex;
        [Field] public List<DragHandConfig> DragHandSteps = [];
    }
}
