/*
 * Fills one row of the list from its mail and binds the tap on it. MailPanel keeps these objects
 * by mail id, so it can renew the read marks of a single row, or hide it, without building the
 * list again.
 */
namespace Game;

public sealed partial class MailPanel
{
    /// <summary>One row of the mailbox's list.</summary>
    private sealed class MailObj(SceneObject obj, MailData mail)
    {
        public void RefreshItem()
        {
            obj.SetText("text_title", mail.Title);
            obj.SetText("text_form", MailData.Sender);
            obj.SetText("text_deadline", Invariant($"{mail.SentAt:yyyy-MM-dd   HH: mm:ss}"));
            obj.SetActive("obj_have", mail.IsClaimed);
            obj.SetActive("obj_award", !mail.IsClaimed && mail.HasAward);
            RefreshRead();
        }

        /// <summary>
        /// The mail looks into its table row at each access, so a later call shows the state of
        /// that moment, not that of the list's building.
        /// </summary>
        public void RefreshRead()
        {
            obj.SetActive("img_unread", !mail.read);
            obj.SetActive("img_read", mail.read);
        }

        public void AddListener(Action action) => obj.Need<Button>().OnlyOnTap(action);

        public void Hide() => obj.Active = false;
    }
}
