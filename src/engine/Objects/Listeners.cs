namespace Cinderline.Engine;

/// <summary>Finds the components that listen for the pointer or for contacts, and calls them. Only live components listen.</summary>
internal static class Listeners
{
    /// <summary>The object itself or its nearest ancestor with a listener of the kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        for (var candidate = start; candidate is not null; candidate = candidate.Transform.Parent?.SceneObject)
        {
            if (candidate.FindLive<T>() is not null)
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>Calls every listener of the kind on the object. One that fails is logged and the others are still called.</summary>
    public static void Tell<T, TMessage>(SceneObject? target, TMessage message, Action<T, TMessage> call)
    {
        // By index: a listener may add or destroy components. An object on its way out hears no more, even from components
        // that are still to be switched off.
        for (var i = 0; target is { IsActiveInScene: true } && i < target.ComponentList.Count; i++)
        {
            if (target.ComponentList[i] is { IsLive: true } and T listener)
            {
                try
                {
                    call(listener, message);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
