/*
 * Drives a frame as a fixed chain in which stages pass results on through shared static state.
 * Input comes first, then physics steps, Update, animation and LateUpdate, with layout after them
 * and before drawing. Entities doomed along the way are destroyed last.
 */
namespace Cinderline.Engine;

/// <summary>The order of work within one frame.</summary>
public static class FrameLoop
{
    /// <summary>Runs one frame that covers the given real time, and leaves its picture in the draw list.</summary>
    public static void Run(float seconds)
    {
        Time.BeginFrame(seconds);
        ReadInput();
        StepPhysics();
        Schedule.Run(Callback.Update);
        Animate();
        Schedule.Run(Callback.LateUpdate);
        Canvas.LayOutAll();
        Draw();
        EndFrame();
    }

    private static void ReadInput()
    {
        Input.Read(Application.Host.Input);
        Pointers.Dispatch();
        // Reads the touches that Input.Read has just updated, so it has to follow it.
        GestureRecogniser.Update();
    }

    private static void StepPhysics()
    {
        while (Time.NextPhysicsStep())
        {
            Schedule.Run(Callback.PhysicsStep);
            Physics.Step();
            // Only the first step of a frame sees a new press; a frame without steps keeps it for
            // a later one.
            Input.EndPhysicsStep();
        }
    }

    private static void Animate()
    {
        Waits.Resume(endOfFrame: false);
        FrameContext.Drain();
        Tweens.Advance();
        Schedule.Run(Callback.Animate);
    }

    private static void Draw()
    {
        Schedule.Run(Callback.BeforeDraw);
        FramePicture.Paint();
    }

    private static void EndFrame()
    {
        Waits.Resume(endOfFrame: true);
        Schedule.DestroyDoomed();
    }
}
