/// <summary>The game's own reminders, of full power and of rare finds. Neither is sent at present.</summary>
public class PushMgr
{
    public void PushPow() { }

    public void PushRare() { }
}
