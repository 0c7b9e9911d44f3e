namespace Wallwarden.Engine.Content;

/// <summary>An authored record with rules that the code relies on. They are checked when it has been read without errors.</summary>
public interface IChecked
{
    void Check(Checker check);
}
