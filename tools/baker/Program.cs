/*
 * Brings the bundles in the folder named on the command line up to date, and exits with 0, with 1
 * when bakes fail, or with 2 on wrong usage.
 */
using Corvane.Baker;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage, from the repository's root: Corvane.Baker <folder for the bundles>");
    return 2;
}

Log.Written += entry => Console.WriteLine(entry);
try
{
    new Oven(folder, Environment.GetEnvironmentVariable("CORVANE_BAKE_CACHE")).Bake(Recipes.All());
    return 0;
}
catch (AggregateException failures)
{
    foreach (Exception failure in failures.Flatten().InnerExceptions)
        Log.Error(failure);
    return 1;
}
