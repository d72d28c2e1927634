/// <summary>Lets a layout say which handler of the <see cref="LoginWindow"/> around it a click on this object runs.</summary>
public sealed class LoginControl : Behaviour
{
    /// <summary>
    /// Read once, in Start: a later change does not rebind the click.
    /// </summary>
    public Role role;

    public enum Role
    {
        /// <summary>
        /// As the first member it is 0, so a role left unset means a login under the typed name.
        /// </summary>
        Login,
        Guest,
        WeChat,
        Gps,
        DeveloperSwitch,
        Change,
        Close,
    }

    protected override void Start()
    {
        // Without a window around it there is no handler to bind, so the click stays unbound.
        if (GetComponentInParent<LoginWindow>() is not { } window)
        {
            Loger.Error($"The login control '{Transform.Path}' is not inside a login window.");
            return;
        }

        // Login has no arm of its own: it reaches OnLoaging through the last one, as would an
        // undefined number such as 7.
        window.AddBtnClickListener(SceneObject, role switch
        {
            Role.Guest => window.OnGuesLoaging,
            Role.WeChat => window.OnClicikOpenWeiXin,
            Role.Gps => window.onOpenGps,
            Role.DeveloperSwitch => window.OnClickOpen,
            Role.Change => window.OnChange,
            Role.Close => window.OnCloseClick,
            _ => window.OnLoaging,
        });
    }
}
