/*
 * Lets tests run the game until a service call is done and read its outcome in one expression.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Platform;

public abstract class ServiceTest : GameTest
{
    protected TCall Finished<TCall>(TCall call)
        where TCall : ServiceCall
    {
        Game.Until(() => call.IsDone, "the service to answer", patience: 1);
        return call;
    }
}
