using Microsoft.Extensions.DependencyInjection;

namespace Linkfall.Engine;

/// <summary>Lazily created singletons by interface. Services may be added at any time, also after others are in use.</summary>
public sealed class ServiceContainer : IServiceProvider
{
    private readonly Dictionary<Type, Binding> _bindings = [];

    /// <summary>Binds an interface to a class that is built on the first request, its constructor filled from the container.</summary>
    public Binding Singleton<TService, TClass>() where TClass : TService => new Binding(this, typeof(TClass), null).Alias<TService>();

    /// <summary>Binds an interface to an object that exists already.</summary>
    public Binding Instance<TService>(TService service) where TService : class =>
        new Binding(this, service.GetType(), service).Alias<TService>();

    /// <param name="arguments">Constructor arguments that are no services. Only the request that creates the singleton uses them.</param>
    public T Get<T>(params object[] arguments) => (T)Get(typeof(T), arguments);

    public object Get(Type type, params object[] arguments) =>
        _bindings.GetValueOrDefault(type)?.Resolve(arguments) ?? throw new InvalidOperationException($"No service is bound to {type.Name}.");

    object? IServiceProvider.GetService(Type serviceType) => _bindings.GetValueOrDefault(serviceType)?.Resolve([]);

    public sealed class Binding
    {
        private readonly ServiceContainer _container;
        private readonly Type _class;
        private object? _instance;
        private bool _creating;

        internal Binding(ServiceContainer container, Type type, object? instance) => (_container, _class, _instance) = (container, type, instance);

        /// <summary>Lets another interface resolve to the same instance.</summary>
        public Binding Alias<TService>()
        {
            _container._bindings[typeof(TService)] = this;
            return this;
        }

        internal object Resolve(object[] arguments) => _instance ??= Create(arguments);

        private object Create(object[] arguments)
        {
            if (_creating)
                throw new InvalidOperationException($"{_class.Name} needs itself to be created.");
            _creating = true;
            try
            {
                var instance = ActivatorUtilities.CreateInstance(_container, _class, arguments);
                Services.Inject(instance);
                return instance;
            }
            finally
            {
                _creating = false;
            }
        }
    }
}
