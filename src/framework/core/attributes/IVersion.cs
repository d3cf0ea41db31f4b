namespace QOR;

/// <summary>One entry of a release history.</summary>
public interface IVersion
{
    string GetVersionString();

    string GetDescription();

    string GetDescriptionFull();
}
