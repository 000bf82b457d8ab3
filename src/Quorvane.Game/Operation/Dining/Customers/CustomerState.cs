/*
 * Lists a visit's stages in their usual order; in Dispatch no visit is running.
 */
namespace Quorvane.Game;

public enum CustomerState
{
    ToCounter,
    CounterCheckStart,
    GoingToSitPlace,
    WaitingForFood,
    Eating,
    GoBackToHome,
    Dispatch,
}
