namespace Tamber.LocalPlayerData;

/// <summary>Tells the listeners of a change that has already been made and saved, each of them, whatever the others do.</summary>
internal static class Listeners
{
    /// <summary>Calls every listener of the chain in turn. One that throws is logged, and the rest are still called.</summary>
    public static void Tell<TListener>(TListener? chain, Action<TListener> call) where TListener : Delegate
    {
        if (chain is null)
        {
            return;
        }

        foreach (var listener in chain.GetInvocationList())
        {
            try
            {
                call((TListener)listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
