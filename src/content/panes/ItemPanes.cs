/*
 * Hands the runtime's template store three builders, keyed by the prefab names the game code uses,
 * as lambdas that close over the runtime passed to Register.
 */
using Cloudstep.Content.Panes.Bag;
using Cloudstep.Content.Panes.Mail;
using Cloudstep.Game;
using Cloudstep.Platform;

namespace Cloudstep.Content.Panes;

/// <summary>The bag's pane, the mailbox and its rows.</summary>
public static class ItemPanes
{
    public static void Register(Runtime runtime)
    {
        var templates = runtime.Assets.Templates;
        templates.Add(GamesPrefab.BarScence, () => BarPane.Build(runtime));
        templates.Add(GamesPrefab.MailObject, () => MailboxPane.Build(runtime));
        templates.Add(GamesPrefab.MailItemObject, () => MailRow.Build(runtime));
    }
}
