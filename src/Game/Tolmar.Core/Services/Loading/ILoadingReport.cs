namespace Services.Loading;

/// <summary>A step that takes one of these can report how far it is, from 0 to 1.</summary>
public interface ILoadingReport
{
    void Report(float progress);
}
