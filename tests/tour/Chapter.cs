using System.Globalization;

namespace Velmora.Tour;

/// <summary>One stretch of play. It begins with the game just launched, and has an account of its own.</summary>
internal abstract class Chapter(Setting setting)
{
    protected const string Password = "secret1";

    protected readonly Player player = setting.Player;

    protected string Account => setting.Account;

    protected ServerProcess Server => setting.Server;

    protected decimal Diamonds => decimal.Parse(player.Hub.Text("text_diamond_num"), CultureInfo.InvariantCulture);

    protected decimal Tokens => decimal.Parse(player.Hub.Text("text_zorvik_num"), CultureInfo.InvariantCulture);

    public abstract void Play();

    /// <summary>Saves what is seen now as T's picture, or as a further one for a particular moment.</summary>
    protected void Picture<T>(string? moment = null) => setting.Album.Add(typeof(T), moment);

    /// <summary>Into the city, with the sign-in screen closed and the toast gone.</summary>
    protected void LogIn()
    {
        player.ReachLogin();
        player.SubmitLogin(Account, Password);
        player.ArriveIn("city");
        if (player.Sees<SignPanel>())
            player.Screen<SignPanel>().Tap("btn_close");
        LetToastFade();
    }

    protected void LetToastFade() => player.WaitUntil(() => player.Toast is null, "the toast to fade");

    /// <summary>Waits for the server's answer, as a toast with these words in it.</summary>
    protected void AwaitToast(string words) =>
        player.Await(() => player.Toast?.Contains(words, StringComparison.Ordinal) == true, $"the toast \"{words}\"");
}
