namespace Wallwarden.Engine.Content;

/// <summary>An authored record with rules that the code relies on. They are checked once it has been read.</summary>
public interface IChecked
{
    void Check(Checker check);
}
