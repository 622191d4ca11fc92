in vec2 vUv;
out vec4 oColour;

uniform sampler2D uImage;
uniform sampler2D uHalo;
uniform vec2 uStep; // one pixel

vec3 sceneAt(vec2 offset) { return texture(uImage, vUv + offset * uStep).rgb; }

#ifdef THRIFTY
// Without multisampling: find which way an edge runs from the four diagonal neighbours, and smear a little along it.
vec3 scene()
{
    ivec2 here = ivec2(vUv / uStep), low = max(here - 1, 0), high = min(here + 1, ivec2(1.0 / uStep - 0.5));
    float a = texelFetch(uImage, low, 0).g, b = texelFetch(uImage, ivec2(high.x, low.y), 0).g;
    float c = texelFetch(uImage, ivec2(low.x, high.y), 0).g, d = texelFetch(uImage, high, 0).g;
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -3.0, 3.0) * 0.25;
    return 0.5 * (sceneAt(along) + sceneAt(-along));
}
#else
vec3 scene() { return sceneAt(vec2(0.0)); }
#endif

void main()
{
    vec3 halo = min(texture(uHalo, vUv).rgb * 1.7, 1.0);
    vec3 colour = 1.0 - (1.0 - scene()) * (1.0 - halo);
    vec2 offCentre = vUv - 0.5;
    oColour = vec4(colour * (1.0 - 0.32 * dot(offCentre, offCentre)), 1.0);
}
