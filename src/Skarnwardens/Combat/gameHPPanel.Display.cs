namespace Skarnwardens.Combat;

sealed partial class gameHPPanel
{
    public void ChangeExpLine() { }

    public void ChangePersName() { }

    public void changeHPNums() { }
}
