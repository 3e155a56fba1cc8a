/*
 * Turns rolls of the given dice into faults on the services' switches, some before start-up and
 * then one act per call. A fault stays until a mend clears the whole list or another roll replaces
 * it, so faults can pile up.
 */
using Vellmora.LocalServices;

/// <summary>Makes the outside services fail, stall, disconnect and recover.</summary>
public sealed class Sabotage(GameDriver game, Random dice)
{
    private readonly FaultSwitch[] switches =
    [
        game.Ads.Starting,
        game.Ads.Loading,
        game.Ads.Displaying,
        game.Store.Connecting,
        game.Store.FetchingProducts,
        game.Store.FetchingOrders,
        game.Store.Paying,
        game.Store.Confirming,
        game.Store.Restoring,
        game.Analytics.Checking,
        game.RemoteConfig.Fetching,
        App.Service<OfflineSocial>().Starting,
    ];

    /// <summary>Some operations happen only at start-up, so those have to be broken before it.</summary>
    public void AtStart()
    {
        // Half the time nothing breaks, and at least three rolls to break come 1 time in 8.
        while (dice.Next(2) == 0)
            BreakOne();
    }

    public void Meddle()
    {
        // Of the 20 rolls, 0 disconnects, 1 to 6 mend, and the 13 from 7 to 19 break a switch.
        switch (dice.Next(20))
        {
            case 0:
                game.Store.Disconnect();
                break;
            case < 7:
                MendAll();
                break;
            default:
                BreakOne();
                break;
        }
    }

    public void MendAll() => Array.ForEach(switches, operation => operation.Fault = Fault.None);

    private void BreakOne() =>
        switches[dice.Next(switches.Length)].Fault = dice.Next(2) == 0 ? Fault.Fail : Fault.Stall;
}
