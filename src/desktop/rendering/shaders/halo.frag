// Shrinks the scene, keeping only what glows.
in vec2 vUv;
flat in vec2 vStep; // one pixel of the result
out vec4 oColour;

uniform sampler2D uImage;

// A large picture needs more samples, or small lights fall between them and flicker.
#ifdef FULL
const int ACROSS = 4;
#else
const int ACROSS = 2;
#endif

void main()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < ACROSS * ACROSS; i++)
    {
        vec4 pixel = texture(uImage, vUv + ((vec2(i % ACROSS, i / ACROSS) + 0.5) / float(ACROSS) - 0.5) * vStep);
        sum += pixel.rgb * pixel.rgb * pixel.a;
    }
    oColour = vec4(sum / float(ACROSS * ACROSS), 1.0);
}
