/*
 * Hands the command-line arguments to BenchmarkDotNet, which selects this assembly's benchmarks by
 * them.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(SeasonTiles.Benchmarks.FirstDealBenchmarks).Assembly).Run(args);
